namespace Brambleholt.Game.Saves;

// What the player does reaches the disk within a second or two, as one step that holds the board together with the
// wallet, quests and progress it changed. A step waits while the board is busy (a merge, a flight, a drag, a reward
// still to land), so that no file ever holds half of a move; a board that stays busy is saved as it stands. The step
// is taken on the game's thread and written beside it, so that the frame it falls in does not wait for the disk.
public sealed partial class Save_Manager
{
    /// <summary>The shortest time between two steps, so that a burst of play is written once.</summary>
    public const float CheckpointSeconds = 1;

    /// <summary>The longest that a busy board holds a step back.</summary>
    public const float BusiestWaitSeconds = 4;

    /// <summary>How often a disk that refused the last step is tried again.</summary>
    public const float RetrySeconds = 3;

    float lastCheckpoint = float.NegativeInfinity;
    float? waitingSince;

    protected override void OnUpdate()
    {
        var checkpoint = SaveCheckpoint.Current;
        var wasFailing = checkpoint.IsFailing;
        if (checkpoint.TakeLanded() && checkpoint.IsFailing != wasFailing)
            SaveNotice.Show(wasFailing ? SaveNotice.State.Working : SaveNotice.State.Failing);
        // Away, the board is saved as the player left it, and the time away is replayed on return.
        if (!isFocused)
            return;
        var board = SavedBoard();
        if (!checkpoint.HasStaged && board?.changedSinceSave != true && !checkpoint.IsFailing)
        {
            waitingSince = null;
            return;
        }
        var now = Time.Now;
        waitingSince ??= now;
        if (now - lastCheckpoint < (checkpoint.IsFailing ? RetrySeconds : CheckpointSeconds))
            return;
        if (board is not null && !IsSettled(board) && now - waitingSince < BusiestWaitSeconds)
            return;
        WriteCheckpoint();
    }

    /// <summary>Saves the board of this scene, if it has one to come back to, with everything that waits.</summary>
    public void WriteCheckpoint()
    {
        lastCheckpoint = Time.Now;
        waitingSince = null;
        if (!Application.Current.Host.WritesInBackground)
        {
            CommitWithBoard();
            return;
        }
        StageWithBoard();
        SaveCheckpoint.Current.CommitInBackground();
    }

    /// <summary>
    /// Writes what waits at once, with the board of this scene as it stands, so that the files still agree: for a
    /// change that cannot wait for the board to settle, as a board deleted or set aside. The change is made after the
    /// board is taken, so that it wins over it.
    /// </summary>
    public static bool CommitWithBoard(Action? change = null)
    {
        StageWithBoard();
        change?.Invoke();
        return CommitSaves();
    }

    /// <summary>Hands the board of this scene to the next step of saving, if it has one to come back to.</summary>
    static void StageWithBoard()
    {
        if (SavedBoard() is null)
            return;
        // The time of the board and of the quit go together, or the next start would replay the same time twice.
        Saves_Gameplay.SaveEnergyPassedSeconds(energyValues.passedSeconds);
        Saves_Gameplay.SaveQuitTime(Time.UtcNow);
        StageGameplay();
    }

    /// <summary>Writes what waits as one step, and tells the player when saving stops and starts again.</summary>
    public static bool CommitSaves()
    {
        var checkpoint = SaveCheckpoint.Current;
        var wasFailing = checkpoint.IsFailing;
        var written = checkpoint.Commit();
        if (written != !wasFailing)
            SaveNotice.Show(written ? SaveNotice.State.Working : SaveNotice.State.Failing);
        return written;
    }

    /// <summary>The running board that the scene saves, or none where leaving keeps no board.</summary>
    static GridStateManager? SavedBoard()
    {
        if (
            GameLogicManager.instance is not { } hub
            || hub.gridStateManager.OrNull() is not { } board
            || board.creationState != GridStateManager.LevelCreationState.Running
            || hub.debug_Variables?.preventSaveOnQuit == true
            || hub.isAtMap
            || hub.IsMiniGame()
            || hub.progress_Manager?.levelState == LevelState.Gameover
        )
            return null;
        return board;
    }

    /// <summary>Whether nothing on the board is half done: no merge, flight or drag, and no reward still to land.</summary>
    static bool IsSettled(GridStateManager board)
    {
        var hub = GameLogicManager.instance;
        if (hub?.quests_Manager?.HasPendingRewards() == true || hub?.HasPendingEnergyTowerUpgrade == true)
            return false;
        foreach (var item in board.GetItems())
            if (item.cmdMerge.IsRunning || item.cmdDrag.IsRunning || item.cmdMove.IsRunning || item.cmdHover.IsRunning)
                return false;
        return true;
    }
}
