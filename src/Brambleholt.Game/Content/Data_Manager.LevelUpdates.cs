namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    /// <summary>
    /// Throws away the board, progress, quests and extra save of each released level whose content has changed since
    /// the player last played it, unless the player left the game in that very level.
    /// </summary>
    public void UpdateLevel()
    {
        foreach (var updated in UpdatedLevels)
        {
            if (LevelValues.FirstOrDefault(level => level.levelID == updated.levelID) is not { } level)
                continue;
            if (!Saves_Progress.ProgressExists(level.levelID))
                continue;

            var progress = Saves_Progress.LoadProgressValues(level.levelID);
            if (progress.versionLevel == updated.versionLevelUpdated || Saves_Gameplay.LoadQuitScene() == level.levelID)
                continue;

            Saves_Progress.UpdateVersionLevels(level.levelID, updated.versionLevelUpdated, progress);
            SetRewardsForCamp("");
            GridStateManager.DeleteState(level.levelID);
            Saves_Progress.ResetProgressLevels(level.levelID, GetLevelValuesBasedOnID(level.levelID), progress);
            Saves_Quests.ResetQuestValues(level.levelID, level.HasQuests());
            Saves_Extra.DeleteExtra(level.levelID);
        }
    }
}
