using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Levels;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>
/// The challenges' parts were once lettered. A player who left a race half run under the old name comes back to the
/// same race: its board, its clock, its wins, its best time and its quest lines, and the game resumes in it.
/// </summary>
public sealed class RenamedSceneSaveTests
{
    const string Present = "Challenge_1_Part_1";
    const string Earlier = "Challenge_1_A";

    [Fact]
    public void A_race_saved_under_its_lettered_name_resumes_with_its_board_wins_and_quests()
    {
        var folder = Directory.CreateTempSubdirectory("brambleholt-").FullName;
        try
        {
            string?[] left;
            var quick = LevelStage.QuickChallenges(new() { DataPath = folder });
            using (var first = GameDriver.Start(quick with { Entry = app => BrambleholtGame.Start(app, Present) }))
            {
                first.TapWhenReady(first.Find<Ui_Manager>().challenge_Gui!.challengeStart_Btn);
                // A cup carried to a cell where it joins nothing: the restored board shows it there.
                var built = Board(first);
                first.Drag(from: (0, 1), to: (1, 0));
                first.Run(5);
                left = Board(first);
                Assert.NotEqual(built, left);
                first.Quit();
            }
            WriteAsTheLetteredRelease(folder);

            using var game = GameDriver.Start(quick);

            Assert.Equal(Present, game.App.Scenes.Active.Name);
            var run = game.Run();
            Assert.Equal(ProgressLevel.IsPlaying, run.progressLevel);
            var progress = Saves_Progress.LoadProgressValues(Present);
            Assert.Equal((2, 95), (progress.winCount, progress.playTimeBest));
            Assert.Equal([1, 2, 3], Saves_Quests.LoadQuestsValues(Present).QuestValues_1!);
            Assert.Equal(left, Board(game));

            // Once saved again, nothing is left under the old name.
            game.Quit();
            Assert.False(File.Exists(Path.Combine(folder, Earlier + ".bin")));
            var stored = Serializer.Deserialize<ProgressData>(File.ReadAllBytes(Path.Combine(folder, "SP.bin")));
            Assert.DoesNotContain(
                stored.progressValues!.Keys,
                key => key.StartsWith(Earlier, StringComparison.Ordinal)
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Turns the folder into what the release with lettered parts left: every record of the race under the old
    /// name, a win count, a best time and a quest line of its own, and no journal or backup to bring the new back.
    /// </summary>
    static void WriteAsTheLetteredRelease(string folder)
    {
        Rewrite<ProgressData>(
            folder,
            "SP.bin",
            data =>
            {
                var record = data.progressValues![Present + "Progress"];
                (record.winCount, record.playTimeBest) = (2, 95);
                data.progressValues.Remove(Present + "Progress");
                data.progressValues[Earlier + "Progress"] = record;
            }
        );
        Rewrite<QuestProgress>(
            folder,
            "SQ.bin",
            data =>
            {
                data.questValues!.Remove(Present + "Quests");
                data.questValues[Earlier + "Quests"] = new()
                {
                    QuestValues_1 = [1, 2, 3],
                    QuestValues_2 = [0, 0, 0],
                    QuestValues_3 = [0, 0, 0],
                };
            }
        );
        Rewrite<GameplayValues>(folder, "SG.bin", data => data.stringValues!["QuitScene"] = Earlier);
        File.Move(Path.Combine(folder, Present + ".bin"), Path.Combine(folder, Earlier + ".bin"));
        foreach (var stale in Directory.GetFiles(folder, "*_backup.bin").Append(Path.Combine(folder, "Journal.bin")))
            File.Delete(stale);
    }

    /// <summary>What stands on each cell of the little race board, row by row.</summary>
    static string?[] Board(GameDriver game)
    {
        var board = game.Find<GridStateManager>();
        return
        [
            .. from y in Enumerable.Range(0, 4)
            from x in Enumerable.Range(0, 5)
            select board.GetLand(new(x, y))?.anchorChild?.data?.id,
        ];
    }

    static void Rewrite<T>(string folder, string name, Action<T> change)
    {
        var path = Path.Combine(folder, name);
        var data = Serializer.Deserialize<T>(File.ReadAllBytes(path));
        change(data);
        File.WriteAllBytes(path, Serializer.Serialize(data));
    }
}
