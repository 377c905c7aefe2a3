namespace Brambleholt.Game.Flow.Levels;

// A level is lost when no creature is left on the board and too few eggs remain to hatch one by merging.
public sealed partial class Progress_Manager
{
    /// <summary>Eggs of one kind that still make a creature when merged.</summary>
    const int EggsForACreature = 3;

    const float DefeatBannerDelaySeconds = 2;
    const float GameOverScreenDelaySeconds = 3.5f;

    /// <summary>Something that could still bring a creature has left the board: is any hope left?</summary>
    public void CheckDefeat(EntityData entityData)
    {
        if (
            levelState != LevelState.Playing
            || level_Values is not { mayLose: true }
            || !(entityData.IsEgg || entityData.IsNest || entityData.IsAgent || entityData.IsPortal)
            || gridStateManager is not { TotalAgents: 0 } board
        )
            return;
        // The members of a merge leave the board before their leader brings what they make, perhaps a creature.
        if (MergeInFlight(board))
            Restart(ref defeatCheck, CheckDefeatAfterMerges_CR(entityData));
        else if (!HatchingStillPossible(board))
            SetDefeat();
    }

    Routine? defeatCheck;

    static bool MergeInFlight(GridStateManager board) => board.GetItems().Any(item => item.cmdMerge.IsRunning);

    IEnumerator<Wait> CheckDefeatAfterMerges_CR(EntityData entityData)
    {
        yield return Wait.Until(() => gridStateManager is not { } board || !MergeInFlight(board));
        CheckDefeat(entityData);
    }

    /// <summary>A portal still brings creatures; otherwise the eggs on the board and in its nests are counted by kind.</summary>
    static bool HatchingStillPossible(GridStateManager board)
    {
        Dictionary<string, int> eggs = [];
        foreach (var item in board.GetItems())
        {
            if (!item.IsAlive)
                continue;
            var data = item.entityData;
            if (data.IsPortal)
                return true;
            if (data.IsEgg)
                Add(data.id, 1);
            else if (
                data.IsNest
                && (data as ItemData)?.tappable.spawnChances.FirstOrDefault()?.spawnItem is { } egg
                && item.AbilityIn<AbilityTappable>(Item.AbilityType.TAPPABLE) is { } tappable
            )
                Add(egg.id, tappable.tapCapacityLeft);
        }
        return eggs.Values.Any(count => count >= EggsForACreature);

        void Add(string id, int count) => eggs[id] = eggs.GetValueOrDefault(id) + count;
    }

    /// <summary>The run is lost: everything stops, and the defeat banner and screen follow.</summary>
    public void SetDefeat()
    {
        StopPlayTimeCount();
        StopChallengeTimeCount();
        challengeActions?.StopTracking();
        levelState = LevelState.Gameover;
        Hub?.quests_Manager?.DeactivateQuests();
        winLevel = false;
        TakeState(ProgressLevel.IsAtGameOverDefeat);

        CloseHudForTheEnd();
        ui_Manager?.infoTitle_Gui?.OpenInfoTitle(LocalizationDynamic.Defeat(), DefeatBannerDelaySeconds, false, true);
        ui_Manager?.gameOver_Gui?.OpenGameOverStep1(GameOverScreenDelaySeconds);
        ui_Manager?.gameOver_Gui?.SetGameOverDefeat();
    }

    public void Send_LevelLost() => BackendManager.SendLevelLost(level_Values?.levelID ?? sceneName);

    /// <summary>The shop keeps only what still helps, the top bar fades, and the rest of the HUD goes at once.</summary>
    void CloseHudForTheEnd()
    {
        ui_Manager?.shop_Gui?.SetGameOverShop();
        ui_Manager?.top_Gui?.SetGameOverTopAnimation();
        ui_Manager?.CloseGUIsBasedOnWhichIsOpen(true, true, true, false, SetAnimation.None);
        // A lesson's clip is over with the run: its button would stay bright over the darkened board.
        ui_Manager?.videoTutorial_Gui?.Hide();
    }
}
