/*
 * Runs the catalogue's level update over a saved Level_2 board recorded at version 1.00 and checks
 * whether the board survives. It does when the catalogue names that same version, or when the
 * player quit in Level_2 itself. Otherwise the board goes and the recorded version moves to the
 * catalogue's.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Content;

public sealed class LevelUpdateTests
{
    [Theory]
    [InlineData("1.01", "Level_1", false)]
    [InlineData("1.00", "Level_1", true)]
    [InlineData("1.01", "Level_2", true)]
    public void A_changed_level_loses_its_old_board_unless_it_is_unchanged_or_where_the_player_left(
        string version,
        string quitScene,
        bool keepsBoard
    )
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Level_2") });
        game.Step();
        game.Find<GridStateManager>().SaveState("Level_2");
        var progress = Saves_Progress.LoadProgressValues("Level_2");
        // Recording 1.00 is what makes the 1.01 rows a change and the 1.00 row none.
        Saves_Progress.UpdateVersionLevels("Level_2", "1.00", progress);
        Saves_Gameplay.SaveQuitScene(quitScene);
        var catalogue = game.Find<Data_Manager>();
        catalogue.Catalogue.Tables.UpdatedLevels =
        [
            new UpdatedLevel { levelID = "Level_2", versionLevelUpdated = version },
        ];

        catalogue.UpdateLevel();

        Assert.Equal(keepsBoard, GridStateManager.SaveExists("Level_2"));
        Assert.Equal(keepsBoard ? "1.00" : version, Saves_Progress.LoadProgressValues("Level_2").versionLevel);
    }
}
