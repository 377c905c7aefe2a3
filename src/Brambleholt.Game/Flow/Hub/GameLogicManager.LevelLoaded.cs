namespace Brambleholt.Game.Flow.Hub;

// Once a board is ready the scene finishes its set-up: the camp hands out what waited for the player and puts back
// what must always stand there; a freshly built level pops its pieces in.
public sealed partial class GameLogicManager
{
    const float LevelPopInDelay = 1f;

    /// <summary>The farthest map level after which the game asks to send notifications.</summary>
    const int NotificationsFromLevel = 7;

    public void LevelLoaded()
    {
        if (isAtCamp)
            SetUpCamp();
        else if (
            (isAtLevels || isAtEvent)
            && gridStateManager?.runningMode == GridStateManager.LevelRunningMode.Original
        )
            PopInFreshBoard();

        SetPremiumLands();
        if (isAtEvent)
        {
            gridStateManager?.RefreshGrassTiles_EventOrLevels();
            eventManager?.OnLevelLoaded();
        }
        else if (isAtLevels)
            gridStateManager?.RefreshGrassTiles_EventOrLevels();

        audio_Manager?.CheckPlayMusic();
        // The camera comes up free; only a player who locked it finds it locked again.
        if (Prefs_Settings.LoadCameraLockedState() && camera_Manager is { IsRunning: true } cameraManager)
            cameraManager.LockCamera();
    }

    void SetUpCamp()
    {
        // Whatever waited as a saved record is on the board now, and the board is saved at once so that a crash
        // cannot lose it with the record already cleared.
        var spawnedRewards = SpawnBubbleRewards();
        var spawnedPurchases = SpawnBubbleShopPurchases();
        if (spawnedRewards || spawnedPurchases)
            Save_Manager.SaveGameplay();

        BuildCampPanels();
        BuildPremiumLandPanels();
        InitUnlockLandCanvases();
        UpdateCreatureBookCount();
        CheckEggOwnedCamp();
        CheckToggleHouseAdsButtons();
        CheckBonuses();
        CheckGods();
        SpawnEventTowerIfNeeded();
        CheckDailyGemPack();
        CheckFocusEventTower();
        CheckEnergyTower();
        RewriteLegacySaves();

        if (
            Save_Manager.campaignMapValues.campaignMapIndex > NotificationsFromLevel
            && Scenes.FindTagged<NotificationManager>(NotificationManager.Tag) is { } notifications
        )
            notifications.CheckRequestPermission(false);
    }

    /// <summary>Saves of an earlier release still lying beside the new ones are written anew, which drops them.</summary>
    static void RewriteLegacySaves()
    {
        if (Saves_Bonus.HasLegacyFile)
            Saves_Bonus.SaveDiscountEggs(Saves_Bonus.LoadDiscountEggs());
        if (Saves_GodValues.HasLegacyFile)
            Saves_GodValues.SaveGodEmblems(FirstGodSaveID, 0);
    }

    void PopInFreshBoard()
    {
        if (gridStateManager is not { } board || animationManager?.entityAnimations is not { } animations)
            return;
        foreach (var item in board.GetItems().ToList())
            animations.EntityLevelSpawnedPopAnimation(item, LevelPopInDelay);
        foreach (var bubble in board.GetActors().Where(actor => actor.data.IsBubbleActor).ToList())
            animations.EntityLevelSpawnedPopAnimation(bubble, LevelPopInDelay);
    }
}
