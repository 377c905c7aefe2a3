/*
 * Checks how old key-value saves move into the .bin files for the wallet, quests and bonuses. Each
 * test has LegacySaveWriter seal a file into the data folder, lets an Init method take it in, then
 * compares what the Load methods return with what is on disk. A readable old file goes once its
 * values are in the new file; an unreadable one is reported and must stay. Quests are written
 * during the start, while the wallet and bonuses wait for a save.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>A player of an earlier release, whose saves are old key-value files.</summary>
public sealed class LegacySaveTests
{
    const string Password = "k3y-0ld";

    /// <summary>
    /// Laid over the game's content by Setup, so that the game opens old saves with the same
    /// password the tests seal them with. A test that seals with another word gets a file the game
    /// cannot read.
    /// </summary>
    static readonly string Build = "keys:\n  legacySaves: " + Password + "\n";

    /// <summary>
    /// With no entry given, launching loads nothing by itself and the test chooses when Init runs.
    /// Tests that pass BrambleholtGame.Start let the real start do it.
    /// </summary>
    static GameSetup Setup(Action<Application>? entry = null) =>
        new()
        {
            Configure = host => host with { Content = host.Content.With(BuildSettings.File, Build) },
            Entry = entry ?? (_ => { }),
        };

    [Fact]
    public void The_old_wallet_takes_the_place_of_the_new_file_until_the_first_save_and_fills_what_it_lacks()
    {
        using var game = GameDriver.Start(Setup());
        Saves_Gameplay.InitGameplaySave();
        Saves_Gameplay.SaveGold(5);
        var legacy = new LegacySaveWriter("SG")
            .With("Gold", 123)
            .With("QuitScene", "Level_2")
            .With("Energy", new EnergyValues { energy = 7, energyMax = 30 });
        legacy.WriteTo(game.DataPath, Password);

        // This second Init finds both files. Gold is 5 in the new one and 123 in the old, so the
        // result shows which wins; the old wallet has no gems, so the 500 is filled in from
        // elsewhere.
        Saves_Gameplay.InitGameplaySave();

        Assert.Equal(
            (123, 500, "Level_2", 7, 30),
            (
                Saves_Gameplay.LoadGold(),
                Saves_Gameplay.LoadGems(),
                Saves_Gameplay.LoadQuitScene(),
                Saves_Gameplay.LoadEnergy().energy,
                Saves_Gameplay.LoadEnergy().energyMax
            )
        );
        // The file still says 5 while LoadGold gives 123: the old values are only in memory until
        // a commit. The old file may go only after that, or a kill in between would lose them.
        Assert.Equal(5, DataFolder.Current.Load<GameplayValues>("SG.bin").intValues!["Gold"]);
        Saves_Gameplay.SaveGold(124);
        Save_Manager.CommitSaves();
        Assert.Equal(124, DataFolder.Current.Load<GameplayValues>("SG.bin").intValues!["Gold"]);
        Assert.False(DataFolder.Current.Exists(legacy.FileName));
    }

    [Fact]
    public void An_old_wallet_that_cannot_be_read_stops_the_game_and_stays_for_the_next_start()
    {
        using var game = new GameDriver(Setup());
        var legacy = new LegacySaveWriter("SG").With("Gold", 123);
        legacy.WriteTo(game.DataPath, "another");
        game.Launch();

        // One Init call must report both errors, hence the nested expectations.
        game.ExpectError(
            "Failed to init gameplay save! Step: CacheLegacySave.",
            () => game.ExpectError("could not be read, so the game stops", Saves_Gameplay.InitGameplaySave)
        );

        Assert.True(game.App.IsQuitRequested);
        Assert.True(DataFolder.Current.Exists(legacy.FileName));
        // No fresh wallet is written, so nothing stands in for the old one at the next start.
        Assert.False(DataFolder.Current.Exists("SG.bin"));
    }

    [Fact]
    public void Old_quest_lines_come_over_for_the_levels_it_knew_and_are_written_at_once()
    {
        using var game = new GameDriver(Setup(BrambleholtGame.Start));
        var lines = new QuestsValues
        {
            QuestValues_1 = [1, 2, 3],
            QuestValues_2 = [0, 0, 0],
            QuestValues_3 = [2, 0, 2],
        };
        // Somewhere_else is no level of the game, so its key is dropped and only Level_1Quests
        // arrives.
        var legacy = new LegacySaveWriter("SQ").With("Level_1Quests", lines).With("Somewhere_elseQuests", lines);
        legacy.WriteTo(game.DataPath, Password);

        game.Launch();

        Assert.Equal(["Level_1Quests"], Saves_Quests.questProgress.questValues!.Keys);
        Assert.Equal([2, 0, 2], Saves_Quests.LoadQuestsValues("Level_1").QuestValues_3!);
        // Read from disk with no CommitSaves by the test, which shows that the start itself wrote
        // the quests.
        Assert.Equal(["Level_1Quests"], DataFolder.Current.Load<QuestProgress>("SQ.bin").questValues!.Keys);
        Assert.False(DataFolder.Current.Exists(legacy.FileName));
    }

    [Fact]
    public void An_unreadable_old_quests_file_is_reported_kept_and_the_new_file_read_meanwhile()
    {
        using var game = new GameDriver(Setup());
        game.Launch();
        Saves_Quests.InitQuestsValues();
        // The 1 picks QuestValues_1 and the next three numbers fill it, giving the [4, 0, 4]
        // expected below.
        Saves_Quests.SaveQuestsValues("Level_2", 1, 4, 0, 4);
        var legacy = new LegacySaveWriter("SQ").With("Level_2Quests", new QuestsValues());
        File.WriteAllBytes(Path.Combine(game.DataPath, legacy.FileName), [1, 2, 3, 4, 5, 6, 7, 8]);

        game.ExpectError("Failed to init quest save! Step: CacheLegacySave.", Saves_Quests.InitQuestsValues);

        Assert.Equal([4, 0, 4], Saves_Quests.LoadQuestsValues("Level_2").QuestValues_1!);
        Assert.True(DataFolder.Current.Exists(legacy.FileName));
    }

    [Fact]
    public void Old_bonuses_come_over_key_by_key_and_the_old_file_goes_only_once_the_new_one_is_written()
    {
        using var game = new GameDriver(Setup());
        var legacy = new LegacySaveWriter("SB").With("DiscountEggs", 15f);
        legacy.WriteTo(game.DataPath, Password);
        game.Launch();

        Saves_Bonus.InitBonusSave();

        Assert.Equal((15f, 0f), (Saves_Bonus.LoadDiscountEggs(), Saves_Bonus.LoadIncreaseGoldStorage()));
        Assert.True(DataFolder.Current.Exists(legacy.FileName));
        Saves_Bonus.SaveIncreaseGoldStorage(10);
        Save_Manager.CommitSaves();
        // Only the gold storage was saved by name, yet the 15 taken from the old file is written
        // along with it.
        Assert.Equal(
            15f,
            DataFolder.Current.Load<Brambleholt.Game.Saves.BonusValues>("SB.bin").values!["DiscountEggs"]
        );
        Assert.False(DataFolder.Current.Exists(legacy.FileName));
    }

    [Fact]
    public void The_camp_writes_old_bonuses_anew_as_it_loads_and_drops_the_old_file()
    {
        using var game = new GameDriver(Setup(app => BrambleholtGame.Start(app, GameLogicManager.CampScene)));
        var legacy = new LegacySaveWriter("SB").With("DiscountEggs", 15f);
        legacy.WriteTo(game.DataPath, Password);
        game.Launch();
        // The test calls neither Init nor a save here; loading the camp has to do both within this
        // second.
        game.Run(1);

        Assert.False(DataFolder.Current.Exists(legacy.FileName));
        Assert.Equal(
            15f,
            DataFolder.Current.Load<Brambleholt.Game.Saves.BonusValues>("SB.bin").values!["DiscountEggs"]
        );
    }

    [Fact]
    public void An_unreadable_old_bonus_file_outlives_the_saves_of_the_new_one()
    {
        using var game = new GameDriver(Setup());
        game.Launch();
        Saves_Bonus.InitBonusSave();
        // The 5 differs from the old file's 15, so the check below tells which file the value came
        // from.
        Saves_Bonus.SaveDiscountEggs(5);
        var legacy = new LegacySaveWriter("SB").With("DiscountEggs", 15f);
        legacy.WriteTo(game.DataPath, "another");

        game.ExpectError("Failed to init bonus save! Step: CacheLegacySave.", Saves_Bonus.InitBonusSave);
        Saves_Bonus.SaveIncreaseGoldStorage(10);

        Assert.Equal((5f, 10f), (Saves_Bonus.LoadDiscountEggs(), Saves_Bonus.LoadIncreaseGoldStorage()));
        Assert.True(DataFolder.Current.Exists(legacy.FileName));
    }
}
