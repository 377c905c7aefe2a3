namespace Brambleholt.Game.Flow.Quests;

// The note that shows a quest's progress beside its button, and the reward that lands when the quest is done.
public sealed partial class Quest
{
    const string ProgressColour = "#5EDD50";
    const float ToastFadeSeconds = 0.75f;
    const float ToastShownSeconds = 1.75f;
    static readonly (float Min, float Max) ToastDelaySeconds = (0.75f, 1.25f);
    const float ProgressParticleSeconds = 1.25f;
    const float RewardShakeSeconds = 0.4f;
    static readonly (float Min, float Max) RewardShakeStrength = (0.15f, 0.3f);
    const int RewardShakeVibrations = 20;
    const float RewardShakeRandomness = 1000;
    const float RewardShakeSmoothness = 0.1f;

    /// <summary>
    /// Fades the line's note in, shows it a while and fades it out. A quest that is done shows its medal and drops its
    /// reward as the note appears; without a note, it does so at once.
    /// </summary>
    public void NotifyUserAboutTheProgress(bool forceDelayToZero)
    {
        // The fade that would have dropped an earlier reward is about to be cut short: drop it now.
        SpawnPendingReward();
        if (isCompleted)
            rewardPending = true;

        if (progressToast is null || progressToast.Get<CanvasGroup>() is not { } group)
        {
            OnToastAppearing();
            return;
        }
        var toast = progressToast;
        toast.IsActive = true;
        group.Alpha = 0;
        progressToast_Txt?.Text = Written.Text(
            $"{LocalizationDynamic.Progress()} <color={ProgressColour}>{gameCondition?.currentAmount ?? 0}/{goalAmount}"
        );

        group.StopTweens();
        var delay = forceDelayToZero ? 0 : Rng.Range(ToastDelaySeconds.Min, ToastDelaySeconds.Max);
        group
            .TweenFade(1, ToastFadeSeconds)
            .With(Ease.OutCirc)
            .After(delay)
            .OnStart(OnToastAppearing)
            .OnComplete(() =>
                group
                    .TweenFade(0, ToastFadeSeconds)
                    .With(Ease.OutCirc)
                    .After(ToastShownSeconds)
                    .OnComplete(() => toast.IsActive = false)
            );
    }

    /// <summary>Drops the reward of a quest done whose note has not shown it yet. Nothing the second time.</summary>
    public void SpawnPendingReward()
    {
        if (!rewardPending)
            return;
        rewardPending = false;
        GetReward();
    }

    /// <summary>Puts the reward item on the board, with a shake of the camera, a burst where it lands and on the button.</summary>
    public void GetReward()
    {
        if (Hub is not { } hub || GetRewardData() is not { } reward || hub.gridDataManager.OrNull() is not { } board)
            return;
        var item = board.SpawnQuestItem(reward);
        Camera_Manager
            .RigOf(hub)
            ?.Shake(
                RewardShakeSeconds,
                Rng.Range(RewardShakeStrength.Min, RewardShakeStrength.Max),
                RewardShakeVibrations,
                RewardShakeRandomness,
                RewardShakeSmoothness
            );
        if (Particles is { } particles)
        {
            particles.particleManager_Basic.Trigger(
                item.WorldPos,
                ParticlePoolManager.ParticleType.QUEST_ITEM_LANDED,
                null,
                (SortingLayer)item.GetSortingLayerID(useObjectRenderer: false),
                item.GetSortingOrder(useObjectRenderer: false) + 1
            );
            if (questBtn is { Node.Parent: { } buttonParent })
                particles.particleManager_UI.TriggerQuest(questBtn.Node, buttonParent, 0);
        }
        hub.audio_Manager.OrNull()?.QuestCompleted();
    }

    /// <summary>Shows the hint once the line's note has gone.</summary>
    public IEnumerator<Wait> ShowHint_CR()
    {
        while (progressToast is { IsActive: true })
            yield return Wait.NextFrame;
        hint?.IsActive = true;
    }

    void OnToastAppearing()
    {
        if (!isCompleted)
        {
            if (questBtn is { Node.Parent: { } buttonParent } && Particles is { } particles)
                particles.particleManager_UI.TriggerQuest(questBtn.Node, buttonParent, 0, ProgressParticleSeconds);
            return;
        }
        SetQuestCompletedValues(true);
        SpawnPendingReward();
        if (isCompleted && AtCamp && ui_Manager?.quests_Gui?.questInfoPanel?.IsActiveInHierarchy != true)
            hintRoutine = Hub?.StartRoutine(ShowHint_CR());
    }

    static ParticlesManager? Particles => Hub?.particlesManager.OrNull();
}
