using Brambleholt.Game.Flow.Quests.Conditions.Actions;

namespace Brambleholt.Game.Flow.Levels;

// The play-time clock, and the time or moves that a challenge allows, with its one second chance.
public sealed partial class Progress_Manager
{
    const float ClockTickSeconds = 1;

    ChallengeType Challenge => level_Values?.challengeType ?? ChallengeType.None;

    Top_Gui? TopBar => ui_Manager?.top_Gui;

    bool InSecondChance => progressLevel == ProgressLevel.IsPlayingSecondChance;

    public void PlayTimeCount() => Restart(ref playClock, PlayTimeCount_CR());

    public void StopPlayTimeCount() => Stop(ref playClock);

    Routine? playClock;

    // A restart begins a fresh second: what ran of the second before a pause is lost.
    IEnumerator<Wait> PlayTimeCount_CR()
    {
        if (winLevel)
            yield break;
        while (true)
        {
            yield return Wait.Seconds(ClockTickSeconds);
            playTime++;
        }
    }

    /// <summary>Any screen but the main HUD stops the clocks.</summary>
    public void PauseTime()
    {
        StopPlayTimeCount();
        switch (Challenge)
        {
            case ChallengeType.ChallengeActions:
                ShowMovesLeft(pause: true);
                break;
            case ChallengeType.ChallengeTime:
                StopChallengeTimeCount();
                TopBar?.SetChallengeProgress(remainingChallengeSeconds, level_Values!.timeLimit, true);
                break;
        }
    }

    /// <summary>The main HUD is back: the clocks go on.</summary>
    public void ResumeTime()
    {
        PlayTimeCount();
        switch (Challenge)
        {
            case ChallengeType.ChallengeActions:
                ShowMovesLeft(pause: false);
                break;
            case ChallengeType.ChallengeTime:
                StartChallengeTimeCount();
                break;
        }
    }

    /// <summary>Seconds left of the whole run; a second chance adds its time to the first.</summary>
    public int GetTimeRemaining() =>
        (InSecondChance ? level_Values!.timeLimit + level_Values.timeExtra : level_Values?.timeLimit ?? 0) - playTime;

    /// <summary>Moves left, counted from the moves that the save holds; a second chance has only its own.</summary>
    public int GetActionsRemaining() => MovesBudget - actions;

    /// <summary>The moves used, as the save keeps them.</summary>
    public int GetActionsForSave() => MovesBudget - remainingChallengeActions;

    int MovesBudget => InSecondChance ? level_Values!.actionsExtra : level_Values?.actionsLimit ?? 0;

    public void InitializeChallengeActions() => remainingChallengeActions = GetActionsRemaining();

    /// <summary>The challenge screen has closed on a run in progress: the limit starts to count.</summary>
    public void ChallengeStart()
    {
        switch (Challenge)
        {
            case ChallengeType.ChallengeActions:
                remainingChallengeActions = GetActionsRemaining();
                SetChallengeActions(remainingChallengeActions);
                ShowMovesLeft(pause: false);
                break;
            case ChallengeType.ChallengeTime:
                remainingChallengeSeconds = GetTimeRemaining();
                break;
        }
    }

    /// <summary>The second chance is paid for: more moves or more time, once.</summary>
    public void ChallengeSecondChanceStart()
    {
        switch (Challenge)
        {
            case ChallengeType.ChallengeActions:
                remainingChallengeActions += level_Values!.actionsExtra;
                SetChallengeActions(remainingChallengeActions);
                ShowMovesLeft(pause: false);
                break;
            case ChallengeType.ChallengeTime:
                remainingChallengeSeconds += level_Values!.timeExtra;
                break;
        }
        sceneName = Hub?.sceneName ?? sceneName;
        TakeState(ProgressLevel.IsPlayingSecondChance);
    }

    public void StartChallengeTimeCount() => Restart(ref challengeClock, ChallengeTimeCount_CR());

    public void StopChallengeTimeCount() => Stop(ref challengeClock);

    Routine? challengeClock;

    IEnumerator<Wait> ChallengeTimeCount_CR()
    {
        ShowSecondsLeft();
        while (remainingChallengeSeconds > 0)
        {
            yield return Wait.Seconds(ClockTickSeconds);
            remainingChallengeSeconds--;
            ShowSecondsLeft();
        }
        LimitReached();
    }

    void ShowSecondsLeft() => TopBar?.SetChallengeProgress(remainingChallengeSeconds, level_Values!.timeLimit, false);

    void ShowMovesLeft(bool pause) =>
        TopBar?.SetChallengeProgress(remainingChallengeActions, level_Values!.actionsLimit, pause);

    /// <summary>
    /// A move can be spent well after the gesture that led to it (a harvest counts when the creature is done), so the
    /// counter shakes as it drops, the way a spent currency does, and the player sees what it cost.
    /// </summary>
    void ShakeMovesCounter()
    {
        if (TopBar is { } top)
            top.SetAnimationPunch(top.challengeProgress_Btn.Node);
    }

    /// <summary>A fresh move counter for the moves left.</summary>
    void SetChallengeActions(int movesLeft)
    {
        challengeActions?.StopTracking();
        var counter = challengeActions = new ChallengeActions(movesLeft, null, GoalType.Anything, 0);
        counter.OnUpdate = () =>
        {
            remainingChallengeActions--;
            ShowMovesLeft(pause: false);
            ShakeMovesCounter();
        };
        counter.OnComplete = () =>
        {
            remainingChallengeActions = 0;
            if (progressLevel is ProgressLevel.IsPlaying or ProgressLevel.IsPlayingSecondChance)
                counter.StopTracking();
            LimitReached();
        };
        counter.StartTracking();
    }

    /// <summary>The first time the limit runs out a second chance is offered; the second time the level is lost.</summary>
    void LimitReached()
    {
        switch (progressLevel)
        {
            case ProgressLevel.IsPlayingSecondChance:
                SetDefeat();
                break;
            case ProgressLevel.IsPlaying:
                StopPlayTimeCount();
                ui_Manager?.challenge_Gui?.OpenChallengeGui(ChallengeState.ChallengeSecondChance);
                TakeState(ProgressLevel.IsAtSecondChance);
                break;
        }
    }

    /// <summary>A challenge opens on its start view while a run goes on, and on its offer while the offer stands.</summary>
    void OpenChallengeByState()
    {
        var view = progressLevel switch
        {
            ProgressLevel.IsPlaying or ProgressLevel.IsPlayingSecondChance => ChallengeState.ChallengeStart,
            ProgressLevel.IsAtSecondChance => ChallengeState.ChallengeSecondChance,
            _ => ChallengeState.None,
        };
        if (view != ChallengeState.None)
            ui_Manager?.challenge_Gui?.OpenChallengeGui(view);
    }
}
