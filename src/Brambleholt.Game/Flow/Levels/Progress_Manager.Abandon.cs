namespace Brambleholt.Game.Flow.Levels;

// A run given up before its end: restarted from the pause screen, or an introduction that starts again by itself.
public sealed partial class Progress_Manager
{
    /// <summary>
    /// Forgets the scene's run: its board, its progress and its quest lines. The run counts as over at once, so that
    /// nothing still settling on the board on the way out (a merge, a flight, a save of a busy board, a win check)
    /// writes the board back over its deletion or ends the run after all.
    /// </summary>
    public static void AbandonRun(string scene)
    {
        var hub = GameLogicManager.instance;
        hub?.progress_Manager?.levelState = LevelState.Gameover;
        GridStateManager.DeleteState(scene);
        if (hub?.data_Manager.OrNull() is not { } data)
            return;
        var level = data.GetLevelValuesBasedOnID(scene);
        Saves_Progress.ResetProgress(scene, level);
        Saves_Quests.ResetQuestValues(scene, level.HasQuests());
    }
}
