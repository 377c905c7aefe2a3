/*
 * Tests how the gameplay record is loaded, repaired and written. InitGameplaySave reads SG.bin,
 * falls back to SG_backup.bin and then to a new player's values, holds numbers to their limits and
 * refreshes the backup after a good load. The Save methods change the record in use and
 * CommitSaves writes it, so tests call InitGameplaySave again where they need a second load. They
 * start the game without a scene and reach its files through DataFolder.Current.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Saves;

public sealed class GameplaySaveTests
{
    const string Main = "SG.bin";
    const string Backup = "SG_backup.bin";

    /// <summary>
    /// The empty entry loads nothing, so the tests decide when the record is first read. The hook
    /// gets a file's name before it is written and refuses the write by throwing.
    /// </summary>
    static GameSetup NoScene(Action<string>? beforeWrite = null) =>
        new() { Entry = _ => { }, Configure = host => host with { BeforeWrite = beforeWrite } };

    /// <summary>
    /// Looked up on each use and not kept, so it follows the game that is running.
    /// </summary>
    static DataFolder Data => DataFolder.Current;

    [Fact]
    public void A_new_player_starts_with_the_starting_wallet_written_and_no_backup()
    {
        using var game = GameDriver.Start(NoScene());

        Saves_Gameplay.InitGameplaySave();
        Save_Manager.CommitSaves();

        var saved = Data.Load<GameplayValues>(Main);
        // Ordinal order puts capitals before small letters, which is why maxMinerals comes last,
        // after Stars.
        Assert.Equal(
            [
                ("Gems", 500),
                ("Gold", 80),
                ("MaxGold", 100),
                ("Minerals", 40),
                ("Power", 0),
                ("Stars", 0),
                ("maxMinerals", 100),
            ],
            saved.intValues!.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => (pair.Key, pair.Value))
        );
        Assert.Equal("Tutorial_1", saved.stringValues!["QuitScene"]);
        Assert.Equal(
            (20, 10, 0),
            (saved.energyValues!.energy, saved.energyValues.energyMax, saved.energyValues.passedSeconds)
        );
        Assert.Equal(game.UtcNow, saved.dateTimeValues!["InstallTime"]);
        // The backup comes from a load that succeeded, and so far there has been no file to load.
        Assert.False(Data.Exists(Backup));
    }

    /// <summary>
    /// Limits have to hold by both routes: a readable main file, and a backup used because the main
    /// file is damaged.
    /// </summary>
    [Theory]
    [InlineData(Main)]
    [InlineData(Backup)]
    public void A_whole_file_with_absurd_values_is_held_to_what_play_can_reach(string file)
    {
        using var game = GameDriver.Start(NoScene());
        Saves_Gameplay.InitGameplaySave();
        Save_Manager.CommitSaves();
        var values = Data.Load<GameplayValues>(Main);
        values.intValues!["Gold"] = -50;
        values.intValues["Gems"] = int.MaxValue;
        values.purchaseCount!["gems_1"] = -3;
        values.energyValues = new()
        {
            energy = int.MaxValue,
            energyMax = -1,
            passedSeconds = -9,
        };
        values.dailyGemPackValues = new() { gemPackPurchased = true, missedGemPacks = 5000 };
        // The backup gets the absurd values in both cases. In the Backup case the main file still
        // holds good ones, so it is damaged below to force the fallback.
        Data.Save(Backup, values);
        if (file == Main)
        {
            Data.Save(Main, values);
            Saves_Gameplay.InitGameplaySave();
        }
        else
        {
            // Dropping the last three bytes makes the main file unreadable.
            Data.Write(Main, Data.Read(Main).AsSpan(..^3));
            game.ExpectError("Failed to init gameplay save", Saves_Gameplay.InitGameplaySave);
        }

        // Gold of -50 becomes 0 and gems of int.MaxValue become MaxCounter. That cap has to stay
        // at least a million below int.MaxValue, or the sum at the end would wrap to a negative
        // number.
        Assert.Equal((0, Saves_Gameplay.MaxCounter), (Saves_Gameplay.LoadGold(), Saves_Gameplay.LoadGems()));
        Assert.Equal(0, Saves_Gameplay.gameplayValues.purchaseCount!["gems_1"]);
        var energy = Saves_Gameplay.gameplayValues.energyValues!;
        Assert.Equal((Saves_Gameplay.MaxEnergy, 0, 0), (energy.energy, energy.energyMax, energy.passedSeconds));
        // 5000 missed packs are cut to 30.
        Assert.Equal(30, Saves_Gameplay.gameplayValues.dailyGemPackValues!.missedGemPacks);
        // Adding to the most a save may hold stays a gain.
        Assert.True(Saves_Gameplay.LoadGems() + 1_000_000 > 0);
    }

    [Fact]
    public void A_good_load_refreshes_the_backup_and_an_unreadable_main_file_comes_back_from_it()
    {
        using var game = GameDriver.Start(NoScene());
        Saves_Gameplay.InitGameplaySave();
        Saves_Gameplay.SaveGold(73);
        // This second load finds a good main file and copies it to the backup, which is what the
        // repair further down relies on.
        Saves_Gameplay.InitGameplaySave();
        Assert.Equal(73, Data.Load<GameplayValues>(Backup).intValues!["Gold"]);

        var damaged = Data.Read(Main)[..^3];
        Data.Write(Main, damaged);
        game.ExpectError("Failed to init gameplay save! Step: LoadSerializedSave.", Saves_Gameplay.InitGameplaySave);

        Assert.Equal(73, Saves_Gameplay.LoadGold());
        // The repair also puts the main file right, byte for byte from the backup, and the damaged
        // one is kept beside it under its own name.
        Assert.Equal(Data.Read(Backup), Data.Read(Main));
        Assert.Equal(damaged, Data.Read(Main + ".damaged"));
        Assert.Contains(
            BackendManager.CrashReports.Lines(),
            line => line.Contains("Failed to init gameplay save! Step: LoadSerializedSave.")
        );
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("another file's bytes")]
    public void When_both_files_are_unreadable_they_are_kept_aside_and_the_player_starts_afresh(string damage)
    {
        using var game = GameDriver.Start(NoScene());
        Saves_Gameplay.InitGameplaySave();
        Saves_Gameplay.SaveGold(12);
        // Loading again creates the backup; without it there would be just one file to damage.
        Saves_Gameplay.InitGameplaySave();
        // Gives the third case a file that is whole but of another kind. The flush is needed for
        // it to be on disk when its bytes are read.
        Preferences.Plain.Set("anything", 1);
        Preferences.Plain.Flush();
        foreach (var file in (string[])[Main, Backup])
            Data.Write(
                file,
                damage switch
                {
                    "empty" => [],
                    "cut short" => Data.Read(file)[..10],
                    _ => Data.Read(Preferences.PlainFile),
                }
            );
        var damaged = Data.Read(Main);

        // Two reports are due, one for the main file and one for the backup tried after it.
        game.ExpectError(
            "Step: LoadSerializedBackupSave",
            () => game.ExpectError("Step: LoadSerializedSave", Saves_Gameplay.InitGameplaySave)
        );

        // Back to the starting 80, not the 12 saved before the damage.
        Assert.Equal(80, Saves_Gameplay.LoadGold());
        Assert.Equal(damaged, Data.Read(Main + ".damaged"));
        Assert.True(Data.Exists(Backup + ".damaged"));
        // Only a player with no files at all is a new install.
        Assert.Equal("", Saves_Gameplay.LoadAnalyticsVersion());
    }

    [Fact]
    public void A_backup_that_cannot_be_written_leaves_the_loaded_record_in_use()
    {
        // The hook captures this variable, not its value, so setting it later starts the failures
        // in a running game.
        var fullDisk = false;
        using var game = GameDriver.Start(NoScene(file => IOFailure(fullDisk && file == Backup)));
        Saves_Gameplay.InitGameplaySave();
        Saves_Gameplay.SaveGems(321);
        fullDisk = true;

        game.ExpectError("Step: WriteBackupSave", Saves_Gameplay.InitGameplaySave);

        // Failing to refresh the backup is reported, but the record that has just been read is not
        // thrown away.
        Assert.Equal(321, Saves_Gameplay.LoadGems());
    }

    [Fact]
    public void A_save_on_a_full_disk_keeps_the_old_file_and_the_next_save_writes_everything()
    {
        var fullDisk = false;
        using var game = GameDriver.Start(NoScene(file => IOFailure(fullDisk && file == Main)));
        Saves_Gameplay.InitGameplaySave();
        Save_Manager.CommitSaves();
        fullDisk = true;

        game.ExpectError(
            "SG.bin could not be written",
            () =>
            {
                Saves_Gameplay.SaveGold(99);
                Save_Manager.CommitSaves();
            }
        );
        // The refused write leaves the old file whole, still with its 80 gold.
        Assert.Equal(80, Data.Load<GameplayValues>(Main).intValues!["Gold"]);

        fullDisk = false;
        Saves_Gameplay.SaveGems(7);
        Save_Manager.CommitSaves();
        // The 99 from the failed commit stayed in memory, so the next commit writes it along with
        // the new gems.
        var saved = Data.Load<GameplayValues>(Main).intValues!;
        Assert.Equal((99, 7), (saved["Gold"], saved["Gems"]));
    }

    /// <summary>
    /// Bubbles with the ID "Event Point Rewards" are gathered into one, so orb_1 and orb_3 share an
    /// entry. Two with the ID "Level 3" stay separate although their IDs match.
    /// </summary>
    [Fact]
    public void Bubbles_for_the_camp_gather_event_point_rewards_and_keep_others_apart()
    {
        using var game = GameDriver.Start(NoScene());
        Saves_Gameplay.InitGameplaySave();
        static BubbleRewards Bubble(string id, string reward) =>
            new() { bubbleID = id, RewardsValues = [new() { rewardDataID = reward, rewardAmount = 1 }] };

        Saves_Gameplay.SaveBubbleRewards(Bubble("Event Point Rewards", "orb_1"), false);
        Saves_Gameplay.SaveBubbleRewards(Bubble("Level 3", "orb_2"), false);
        Saves_Gameplay.SaveBubbleRewards(Bubble("Event Point Rewards", "orb_3"), false);
        Saves_Gameplay.SaveBubbleRewards(Bubble("Level 3", "orb_4"), false);
        Saves_Gameplay.InitGameplaySave();

        Assert.Equal(
            ["Event Point Rewards: orb_1 orb_3", "Level 3: orb_2", "Level 3: orb_4"],
            Saves_Gameplay
                .LoadBubbleRewards()
                .Select(bubble =>
                    $"{bubble.bubbleID}: {string.Join(' ', bubble.RewardsValues.Select(r => r.rewardDataID))}"
                )
        );
        // With true as the second argument the list is emptied, and the bubble passed along is not
        // kept either.
        Saves_Gameplay.SaveBubbleRewards(Bubble("Level 3", "orb_5"), true);
        Assert.Empty(Saves_Gameplay.LoadBubbleRewards());
    }

    [Fact]
    public void A_win_moves_the_map_on_only_past_the_furthest_level()
    {
        using var game = GameDriver.Start(NoScene());
        Saves_Gameplay.InitGameplaySave();
        // Set by hand, since no scene runs here to hand the loaded map to Save_Manager.
        Save_Manager.campaignMapValues = Saves_Gameplay.LoadCampaignMap();

        Saves_Gameplay.SaveCampaignMapOnWin(4);
        Saves_Gameplay.SaveCampaignMapUnlocked();
        // Winning level 2 after level 4 must change nothing: index and selection stay at 4, and
        // the unlock flag cleared just before is not raised again.
        Saves_Gameplay.SaveCampaignMapOnWin(2);
        Saves_Gameplay.InitGameplaySave();

        var map = Saves_Gameplay.LoadCampaignMap();
        Assert.Equal((4, 4, false), (map.campaignMapIndex, map.campaignMapIndexSelected, map.shouldUnlockNewLevel));
    }

    /// <summary>
    /// Called from the write hook, so the condition is worked out anew for each file about to be
    /// written, and false lets the write go on.
    /// </summary>
    static void IOFailure(bool fails)
    {
        if (fails)
            throw new IOException("No space left on device");
    }
}
