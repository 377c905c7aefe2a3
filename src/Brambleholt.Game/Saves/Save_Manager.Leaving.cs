namespace Brambleholt.Game.Saves;

// Each absence saves once and each return replays the time away once, however many signals announce them.
public sealed partial class Save_Manager
{
    protected override void OnFocus(bool hasFocus)
    {
        if (GameLogicManager.instance is null)
            return;
        if (hasFocus)
            Returned();
        else
            Left();
    }

    protected override void OnPause(bool isPaused)
    {
        if (GameLogicManager.instance is null)
            return;
        if (isPaused)
            Left();
        else
            Returned();
    }

    protected override void OnQuit()
    {
        if (GameLogicManager.instance is not null)
            SaveGameOnlyOnce();
    }

    void Left()
    {
        isFocused = false;
        SaveGameOnlyOnce();
    }

    void Returned()
    {
        canSave = true;
        SetFocusOnlyOnce();
    }

    public void SaveGameOnlyOnce()
    {
        if (!canSave)
            return;
        SaveGame();
        canSave = false;
    }

    /// <summary>Replays the time since the saved quit into the board, the event, energy and the timed offers.</summary>
    public void SetFocusOnlyOnce()
    {
        if (isFocused || GameLogicManager.instance is not { } hub)
            return;

        if (hub.isAtCamp || hub.isAtEvent)
            hub.gridStateManager.OrNull()?.ApplyNonGameTime(Saves_Gameplay.LoadQuitTime());
        if (EventManager.isEventActive)
            hub.eventManager?.ApplyNonGameTime(Saves_Gameplay.LoadQuitTime());
        hub.energy_Manager?.InitSetupEnergy();
        hub.specialOfferManager?.InitializeSetupOffers();
        hub.eventManager?.InitializeEvent();
        hub.boostManager?.InitilizeBoost();
        hub.dailyGemPackManager?.Init();
        isFocused = true;
    }

    /// <summary>
    /// Saves the energy counter and the quit time, and the board with the level's progress unless this scene has no
    /// board to come back to: the map, the mini-game, or a level that is over. All of it is written at once.
    /// </summary>
    public static void SaveGame()
    {
        Saves_Gameplay.SaveEnergyPassedSeconds(energyValues.passedSeconds);
        Saves_Gameplay.SaveQuitTime(Time.UtcNow);
        if (GameLogicManager.instance is not { } hub)
            return;
        if (
            hub.debug_Variables?.preventSaveOnQuit != true
            && !hub.isAtMap
            && !hub.IsMiniGame()
            && hub.progress_Manager?.levelState != LevelState.Gameover
        )
            SaveGameplay();
        CommitSaves();
    }

    /// <summary>
    /// Saves the board and the scene's progress, once the board has been built and runs, and writes them at once with
    /// whatever else waits.
    /// </summary>
    public static void SaveGameplay()
    {
        StageGameplay();
        CommitSaves();
    }

    /// <summary>Hands the board and the scene's progress to the next step of saving, once the board runs.</summary>
    static void StageGameplay()
    {
        if (
            GameLogicManager.instance is not { } hub
            || hub.gridStateManager.OrNull() is not { } board
            || board.creationState != GridStateManager.LevelCreationState.Running
        )
            return;

        var scene = hub.sceneName;
        var progress = hub.progress_Manager;
        var (score, playTime, actions, restarts) = progress is null
            ? (0, 0, 0, 0)
            : (progress.score, progress.playTime, progress.GetActionsForSave(), progress.restartTimes);
        var camera = hub.mainCamera.OrNull();
        var (cameraPosition, cameraSize) = camera is null ? (default, 0f) : (camera.Node.Position, camera.Size);

        // A quest reward still waiting for its toast lands now, or the saved board would lose it.
        hub.quests_Manager?.SpawnPendingRewards();
        // A tower that an upgrade has taken down stands again before the board is written.
        hub.CompletePendingEnergyTowerUpgrade();
        hub.CheckFixNotLandedItems();
        board.StageState(scene);
        Saves_Progress.SaveProgressValues(scene, score, playTime, actions, restarts + 1, cameraPosition, cameraSize);
    }
}
