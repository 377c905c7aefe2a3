/*
 * Exercises the static save classes for bonuses, events, the two towers and tutorial state against
 * real files. The first four are opened together by OpenAll, which has to be called again after
 * each restart before values are read. Tutorial state is opened per scene by
 * Saves_Extra.InitGameplaySave, which also carries the defaults for that scene. The tests cover
 * new players, a full round trip, recovery from unreadable files and deletion.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>The bonus, event, tower and tutorial-state saves, across a quit and restart on the same data folder.</summary>
public sealed class SmallSavesTests
{
    static readonly GameSetup NoScene = new() { Entry = _ => { } };

    static DataFolder Data => DataFolder.Current;

    /// <summary>
    /// The order matches the expected arrays, so a bonus stored under the wrong name shows up as a
    /// number in the wrong place.
    /// </summary>
    static float[] Bonuses() =>
        [
            Saves_Bonus.LoadDiscountEggs(),
            Saves_Bonus.LoadDiscountTreasures(),
            Saves_Bonus.LoadDiscountBuildings(),
            Saves_Bonus.LoadDiscountMiscellaneous(),
            Saves_Bonus.LoadIncreaseGoldStorage(),
            Saves_Bonus.LoadIncreaseMineralStorage(),
        ];

    static void OpenAll()
    {
        Saves_Bonus.InitBonusSave();
        Saves_Event.InitEventValues();
        Saves_EventTower.InitEventTowerSave();
        Saves_EnergyTower.InitEnergyTowerSave();
    }

    [Fact]
    public void A_new_player_has_no_bonus_no_event_progress_no_towers_and_no_files_until_a_change()
    {
        using var game = GameDriver.Start(NoScene);
        OpenAll();

        Assert.Equal([0f, 0f, 0f, 0f, 0f, 0f], Bonuses());
        // The index starts at -1 because 0 would already name a reward as received.
        var values = Saves_Event.LoadEventValues();
        Assert.Equal(
            (-1, "", DateTime.MinValue),
            (values.maxReceivedPointRewardIndex, values.lastEventStartDate, values.freeCapsuleClaimDateTime)
        );
        Assert.False(Saves_EventTower.LoadUnlockedState());
        Assert.Equal((false, 0), (Saves_EnergyTower.LoadSpawned(), Saves_EnergyTower.LoadEnergyBonus()));
        // Opening the saves and reading their defaults must not write; a file may appear only once
        // something has changed.
        Assert.DoesNotContain(Data.List(), file => file.StartsWith('S') && file.EndsWith(".bin"));
    }

    [Fact]
    public void What_each_save_holds_comes_back_after_a_restart()
    {
        using var game = GameDriver.Start(NoScene);
        OpenAll();
        Saves_Bonus.SaveDiscountEggs(10);
        Saves_Bonus.SaveDiscountTreasures(11);
        Saves_Bonus.SaveDiscountBuildings(12);
        Saves_Bonus.SaveDiscountMiscellaneous(13);
        Saves_Bonus.SaveIncreaseGoldStorage(14);
        Saves_Bonus.SaveIncreaseMineralStorage(15.5f);
        // Equality of DateTime compares the ticks and not the kind, so the check below proves the
        // moment but not that it came back marked as UTC.
        var claimed = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        // The reset hands out the values object, which is filled in here and then given back to
        // SaveEventValues.
        var values = Saves_Event.ResetEventValues();
        Assert.Equal(-1, values.maxReceivedPointRewardIndex);
        values.points = 420;
        values.maxReceivedPointRewardIndex = 3;
        values.lastEventStartDate = "2026-03-01";
        values.freeCapsuleClaimDateTime = claimed;
        values.specialOfferState = EventSpecialOfferState.GOT_CAMP_REWARDS;
        values.completionOfferState = EventSpecialOfferState.SHOULD_GET_REWARDS;
        values.hasPurchasedPremiumLand = true;
        Saves_Event.SaveEventValues(values);
        Saves_EventTower.SaveUnlockedState(true);
        Saves_EnergyTower.SaveSpawned(true);
        Saves_EnergyTower.SaveEnergyBonus(2);
        // The energy bonus adds up rather than being replaced: 2 and 2 read back as 4.
        Saves_EnergyTower.SaveEnergyBonus(2);

        game.Restart();
        OpenAll();
        var manager = new Save_Manager();
        manager.LoadEventValues();

        Assert.Equal([10f, 11f, 12f, 13f, 14f, 15.5f], Bonuses());
        var back = manager.eventValues;
        // The manager must hold the very object that the event save hands out, not a copy, so a
        // change made through one is seen through the other.
        Assert.Same(Saves_Event.LoadEventValues(), back);
        Assert.Equal(
            (
                420,
                3,
                "2026-03-01",
                claimed,
                EventSpecialOfferState.GOT_CAMP_REWARDS,
                EventSpecialOfferState.SHOULD_GET_REWARDS,
                true
            ),
            (
                back.points,
                back.maxReceivedPointRewardIndex,
                back.lastEventStartDate,
                back.freeCapsuleClaimDateTime,
                back.specialOfferState,
                back.completionOfferState,
                back.hasPurchasedPremiumLand
            )
        );
        Assert.True(Saves_EventTower.LoadUnlockedState());
        Assert.Equal((true, 4), (Saves_EnergyTower.LoadSpawned(), Saves_EnergyTower.LoadEnergyBonus()));
    }

    [Fact]
    public void An_unreadable_file_comes_back_from_its_backup_and_one_without_a_backup_starts_afresh_kept_aside()
    {
        using var game = GameDriver.Start(NoScene);
        OpenAll();
        Saves_EnergyTower.SaveEnergyBonus(3);
        Saves_Bonus.SaveDiscountEggs(20);
        // Opening the save again between the two changes leaves a backup holding 3, while the main
        // file goes on to 3 + 1 = 4. The bonus save is not reopened after its change and so has no
        // backup.
        Saves_EnergyTower.InitEnergyTowerSave();
        Saves_EnergyTower.SaveEnergyBonus(1);
        // The saves are committed before the files are spoiled, so the damage lands on files that
        // hold the values above.
        Save_Manager.CommitSaves();

        Data.Write("SENT.bin", [1, 2]);
        // An empty file has to count as unreadable, just like one with stray bytes.
        Data.Write("SB.bin", []);
        game.ExpectError(
            "Failed to init energy tower save! Step: LoadSerializedSave.",
            Saves_EnergyTower.InitEnergyTowerSave
        );
        // The text stops short on purpose: it is the common beginning of both failed steps, the
        // main file and then the backup, and the next line makes sure that the backup step was
        // logged.
        game.ExpectError("Failed to init bonus save! Step: LoadSerialized", Saves_Bonus.InitBonusSave);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("bonus save! Step: LoadSerializedBackupSave."));

        // Reading 3 and not 4 shows that the value came from the backup.
        Assert.Equal(3, Saves_EnergyTower.LoadEnergyBonus());
        Assert.Equal(0, Saves_Bonus.LoadDiscountEggs());
        Assert.True(Data.Exists("SB.bin.damaged"));
    }

    [Fact]
    public void A_tutorial_keeps_its_saved_state_and_its_defaults_count_only_for_a_scene_without_one()
    {
        using var game = GameDriver.Start(NoScene);
        Saves_Extra.InitGameplaySave("Tutorial_1", ["a", "b"], "Start");
        Saves_Extra.SaveExtraStep("Tutorial_1", "Merged");
        // The scene already has a state, so these other defaults must be ignored, now and after
        // the restart.
        Saves_Extra.InitGameplaySave("Tutorial_1", ["x"], "Start");
        Saves_Extra.SaveExtraStep("Tutorial_2", "Only");
        // This scene was given a step without ever being opened with defaults, so it has no item
        // list, and the null is expected.
        Assert.Null(Saves_Extra.LoadExtra("Tutorial_2").itemsExtraState);

        game.Restart();
        Saves_Extra.InitGameplaySave("Tutorial_1", ["x"], "Start");
        Saves_Extra.InitGameplaySave("Camp", ["c"], "Begin");

        var first = Saves_Extra.LoadExtra("Tutorial_1");
        Assert.Equal(["a", "b"], first.itemsExtraState!);
        Assert.Equal("Merged", first.levelExtraStep);
        Assert.Equal("Only", Saves_Extra.LoadExtra("Tutorial_2").levelExtraStep);
        Assert.Equal("Begin", Saves_Extra.LoadExtra("Camp").levelExtraStep);
        Assert.Equal("", Saves_Extra.LoadExtra("Nowhere").levelExtraStep);
    }

    [Fact]
    public void Deleting_a_scenes_tutorial_state_before_any_tutorial_opened_the_save_reaches_the_file()
    {
        using var game = GameDriver.Start(NoScene);
        Saves_Extra.InitGameplaySave("Level_3", [], "Half");
        Saves_Extra.SaveExtraStep("Level_3", "Done");
        Saves_Extra.SaveExtraStep("Level_4", "Kept");

        game.Restart();
        // No InitGameplaySave has run since the restart, so the deletion has to load the file by
        // itself. The second restart then drops whatever was only in memory.
        Saves_Extra.DeleteExtra("Level_3");
        game.Restart();
        Saves_Extra.InitGameplaySave("Level_3", ["fresh"], "Start");

        // "Start" comes from the fresh defaults, which count only if the old "Done" is really gone
        // from the file. The other scene's step shows that the deletion took out one entry and not
        // the whole save.
        Assert.Equal("Start", Saves_Extra.LoadExtra("Level_3").levelExtraStep);
        Assert.Equal("Kept", Saves_Extra.LoadExtra("Level_4").levelExtraStep);
    }
}
