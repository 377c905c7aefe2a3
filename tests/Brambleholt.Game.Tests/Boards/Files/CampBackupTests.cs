/*
 * Checks how the camp recovers when its saved board is cut short or cannot be applied: first from
 * the backup made at the last good load, then from its layout. The tests merge three saplings,
 * restart so that a load makes the backup, spoil the board and launch again. Trees tells the
 * outcomes apart, because the merged board and the designed one show different trees. A last test
 * checks which layout version a save records.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Boards.Files;

public sealed class CampBackupTests : IDisposable
{
    const string Camp = GameLogicManager.CampScene;

    const string Layout =
        "land: |\n  # # # # #\n  # # # # #\n  # # # # #\n"
        + "legend: { t: divine_tree_1 }\n"
        + "items: |\n  . . . . .\n  . . . . .\n  t . t t .\n";

    /// <summary>
    /// Puts the small layout in place of the camp's own content and starts the game directly in the
    /// camp.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(
        new()
        {
            Configure = host => host with { Content = host.Content.With(BoardScenes.PathOf(Camp), Layout) },
            Entry = app => BrambleholtGame.Start(app, Camp),
        }
    );

    public void Dispose() => game.Dispose();

    GridStateManager Board => game.Find<GridStateManager>();

    /// <summary>The journal of the last save would put a spoilt board back by itself; without it the backup must.</summary>
    void WithoutJournal() => File.Delete(Path.Combine(game.DataPath, SaveCheckpoint.JournalName));

    /// <summary>
    /// Lists just the cells that hold an item, in order of row and column, so two boards with the
    /// same trees always give the same text.
    /// </summary>
    string Trees() =>
        string.Join(
            " ",
            Board
                .GetLands()
                .Where(land => land.Child is Item)
                .OrderBy(land => (land.Position.Y, land.Position.X))
                .Select(land => $"{land.Position}:{((Item)land.Child!).entityData.id}")
        );

    [Fact]
    public void A_spoilt_camp_board_comes_back_from_the_backup_of_the_last_good_load()
    {
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        var merged = Trees();
        Assert.Contains("divine_tree_2", merged);
        // Quitting writes the merged board, and loading it successfully is what leaves a backup
        // behind.
        game.Restart();
        game.Settle();
        Assert.True(GridStateManager.SaveExistsBackup(Camp));

        var path = GridStateManager.SavePath(Camp);
        game.Kill();
        WithoutJournal();
        // Forty bytes keep the 32-byte hash and a scrap of the body, so the file has its opening
        // but no longer matches it.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        game.ExpectError("its backup is used", game.Launch);
        game.Settle();

        Assert.Equal(merged, Trees());
        Assert.Equal(GridStateManager.LevelRunningMode.Restored, Board.runningMode);
    }

    [Fact]
    public void A_camp_whose_board_and_backup_are_both_spoilt_keeps_them_aside_and_starts_from_its_layout()
    {
        // Taken before the merge: with both files spoilt, the merged tree must be gone and the
        // three saplings back.
        var designed = Trees();
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        game.Restart();
        game.Settle();
        string[] files = [GridStateManager.SavePath(Camp), GridStateManager.SavePathBackup(Camp)];
        game.Kill();
        WithoutJournal();
        foreach (var path in files)
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);

        game.ExpectError("nor could its backup", game.Launch);
        game.Settle();

        Assert.Equal(designed, Trees());
        Assert.Equal(GridStateManager.LevelCreationState.Running, Board.creationState);
        // Both files are kept under a new name, so nothing the player had is thrown away.
        Assert.All(files, path => Assert.True(File.Exists(path + ".damaged")));
    }

    [Fact]
    public void A_camp_board_that_reads_but_will_not_apply_leaves_the_backup_whole_and_the_camp_opens_from_it()
    {
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        var merged = Trees();
        game.Restart();
        game.Settle();
        // Kept to compare byte for byte at the end. A board that reads well but fails to apply
        // must not replace the good backup.
        var backup = File.ReadAllBytes(GridStateManager.SavePathBackup(Camp));

        // A group number that is no number stops the carrying-over to the current layout.
        Board.levelLog[GridStateManager.LogEntryType.UNLOCKED_UID] = ["seven"];
        Board.SaveState(Camp);
        // Comes after SaveState, which records the current layout version and would undo this. The
        // older number makes the next load carry the board over to the current layout, where the
        // bad group number is met. CommitSaves then puts it on disk before the game is killed.
        Saves_Progress.UpdateVersion(Camp, "0.90");
        Save_Manager.CommitSaves();
        game.Kill();
        // One launch has to log all three errors: the step that failed, the reopening of the scene
        // and the use of the backup. The innermost action also settles the game, as the scene
        // opens a second time.
        game.ExpectError(
            "SetGridState: scene" + Camp + ", step: 4",
            () =>
                game.ExpectError(
                    "it is set aside and the scene opens again",
                    () =>
                        game.ExpectError(
                            "its backup is used",
                            () =>
                            {
                                game.Launch();
                                game.Settle();
                            }
                        )
                )
        );

        Assert.Equal(merged, Trees());
        Assert.Equal(GridStateManager.LevelRunningMode.Restored, Board.runningMode);
        Assert.Equal(backup, File.ReadAllBytes(GridStateManager.SavePathBackup(Camp)));
        Assert.True(File.Exists(GridStateManager.SavePath(Camp) + ".damaged"));
    }

    [Fact]
    public void Saving_the_camp_records_it_under_the_current_layout()
    {
        // An old number is set first, so the check below can pass only if SaveState itself writes
        // the current one.
        Saves_Progress.UpdateVersion(Camp, "0.90");

        Board.SaveState(Camp);

        var layout = game.Find<GameLogicManager>().data_Manager!.campVersion;
        Assert.Equal(layout, Saves_Progress.LoadProgressValues(Camp).versionLevel);
    }
}
