/*
 * Checks the player's settings and flags, held by the static Prefs_Settings and Prefs_Saves,
 * through creation, restart, upload and restore. Each test starts a game without a scene, runs the
 * creation calls that fill in missing values, changes some through the Save methods and reads them
 * back through the Load methods. Restores go through a folder: SerializeData writes a record there
 * and DeserializeData reads one, or falls back to reset values when none can be read. Expected log
 * errors are wrapped in ExpectError around the call that raises them.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Saves;

public sealed class PreferencesTests
{
    /// <summary>
    /// The entry does nothing, so no scene opens and only what a test itself calls changes the
    /// preferences.
    /// </summary>
    static GameSetup NoScene => new() { Entry = _ => { } };

    [Fact]
    public void Creation_writes_a_new_players_settings_and_never_overwrites_a_choice()
    {
        using var game = GameDriver.Start(NoScene);
        // Never created, a toggle reads as on; the camera lock alone reads as off.
        Assert.True(Prefs_Settings.LoadTapConfirm());
        Assert.False(Prefs_Settings.LoadCameraLockedState());

        // Saved before creation runs, so the first false below shows that creation fills in only
        // what is missing.
        Prefs_Settings.SaveSoundSetUp(false);
        Prefs_Settings.Settings_Creation();
        Prefs_Saves.Saves_Creation();
        game.Restart();

        // Tap confirm read as on while it had no stored value and reads as off here, so the value
        // written by creation differs from the fallback for a missing one.
        Assert.Equal(
            (false, true, false, false, true, false),
            (
                Prefs_Settings.LoadSoundSetUp(),
                Prefs_Settings.LoadMusicSetUp(),
                Prefs_Settings.LoadTapConfirm(),
                Prefs_Settings.LoadRequireOverlap(),
                Prefs_Settings.LoadItemSelectionInfoState(),
                Prefs_Settings.LoadCameraLockedState()
            )
        );
        Assert.Equal(
            (true, false, false),
            (Prefs_Saves.LoadShowOrbArrow(), Prefs_Saves.LoadTermsAccepted(), Prefs_Saves.LoadPremiumLand_2())
        );
        Assert.Equal([false, false], Prefs_Saves.LoadPremiumLand_3_State());
    }

    [Fact]
    public void Quest_ribbons_are_reached_by_button_and_an_unknown_button_touches_none()
    {
        using var game = GameDriver.Start(NoScene);
        Prefs_Saves.Saves_Creation();

        // Buttons 2 and 4 are switched off but only flags 1 to 3 are read: 2 turns its flag off,
        // and 4 must leave the others on, which gives true, false, true.
        Prefs_Saves.SaveQuestShowNew(2, false);
        Prefs_Saves.SaveQuestShowNew(4, false);

        Assert.Equal([true, false, true], [.. Enumerable.Range(1, 3).Select(Prefs_Saves.LoadQuestShowNew)]);
    }

    [Fact]
    public void Premium_lands_and_the_bound_account_stay_enciphered_and_an_account_stays_bound()
    {
        using var game = GameDriver.Start(NoScene);
        Prefs_Saves.Saves_Creation();

        Prefs_Saves.SavePremiumLand_2_State(true, false);
        Prefs_Saves.SavePremiumLand_1(true);
        Prefs_Saves.SaveUserEmail("first@example.org");
        // An address is already bound, so this second save must change nothing; only after
        // ResetUserEmail further down does the same call take effect.
        Prefs_Saves.SaveUserEmail("second@example.org");
        game.Restart();

        Assert.Equal([true, false], Prefs_Saves.LoadPremiumLand_2_State());
        Assert.True(Prefs_Saves.LoadPremiumLand_1());
        Assert.Equal("first@example.org", Prefs_Saves.LoadUserEmail());
        // The search is for the plain UTF-8 bytes of the address in the raw file, so -1 means that
        // it does not stand there in readable form.
        var onDisk = File.ReadAllBytes(Path.Combine(game.DataPath, Preferences.EncipheredFile));
        Assert.Equal(-1, onDisk.AsSpan().IndexOf("first@example.org"u8));
        Prefs_Saves.ResetUserEmail();
        Prefs_Saves.SaveUserEmail("second@example.org");
        Assert.Equal("second@example.org", Prefs_Saves.LoadUserEmail());
    }

    [Theory]
    [InlineData("no record")]
    [InlineData("a damaged record")]
    public void A_restore_without_a_readable_record_resets_the_flags_but_keeps_lands_bought_and_the_account(string copy)
    {
        using var game = GameDriver.Start(NoScene);
        Prefs_Saves.Saves_Creation();
        Prefs_Saves.SaveShowOrbArrow(false);
        Prefs_Saves.SaveTermsAccepted(true);
        Prefs_Saves.SavePremiumLand_3(true);
        Prefs_Saves.SavePremiumLand_3_State(true, true);
        Prefs_Saves.SaveUserEmail("player@example.org");
        var download = DataFolder.Current.Folder("download");
        // With "no record" nothing is written and the restore meets a folder without the file,
        // which must pass without an error; three stray bytes stand for a record that exists but
        // cannot be parsed, and that one is reported.
        if (copy == "a damaged record")
            download.Write(Prefs_Saves.SavesName, [1, 2, 3]);

        void Restore() => Prefs_Saves.DeserializeData(download);
        if (copy == "a damaged record")
            game.ExpectError("Failed to deserialize player prefs save!", Restore);
        else
            Restore();

        // Both flags were moved away from their created values before the restore, so true and
        // false here show a reset. The land and the address were set too, and must survive it.
        Assert.Equal(
            (true, false, true, "player@example.org"),
            (
                Prefs_Saves.LoadShowOrbArrow(),
                Prefs_Saves.LoadTermsAccepted(),
                Prefs_Saves.LoadPremiumLand_3(),
                Prefs_Saves.LoadUserEmail()
            )
        );
        // The state pair was saved as true, true and goes back to false, false, although the
        // single flag of the same land is kept.
        Assert.Equal([false, false], Prefs_Saves.LoadPremiumLand_3_State());
    }

    [Fact]
    public void Settings_and_flags_uploaded_from_one_device_come_back_on_another()
    {
        using var device = GameDriver.Start(NoScene);
        Prefs_Settings.Settings_Creation();
        Prefs_Saves.Saves_Creation();
        // Each value changed here is the opposite of what creation writes, so a restore that did
        // nothing on the second game could not pass.
        Prefs_Settings.SaveRequireOverlap(true);
        Prefs_Settings.SaveMusicSetUp(false);
        Prefs_Saves.SaveQuestShowNew(3, false);
        Prefs_Saves.SavePremiumLand_2(true);
        var upload = DataFolder.Current.Folder("upload");
        Prefs_Settings.SerializeData(upload);
        Prefs_Saves.SerializeData(upload);

        using var other = GameDriver.Start(NoScene);
        // The upload is opened again by its full path, because it lies in the first game's data
        // and not in that of the second.
        Prefs_Settings.DeserializeData(new DataFolder(upload.FullPath));
        Prefs_Saves.DeserializeData(new DataFolder(upload.FullPath));

        Assert.Equal(
            (true, false, true, false, true),
            (
                Prefs_Settings.LoadRequireOverlap(),
                Prefs_Settings.LoadMusicSetUp(),
                Prefs_Settings.LoadSoundSetUp(),
                Prefs_Saves.LoadQuestShowNew(3),
                Prefs_Saves.LoadPremiumLand_2()
            )
        );
    }

    [Theory]
    [InlineData("k3y-0ld", "")]
    [InlineData("another", "Failed to load player prefs settings!")]
    public void A_copy_from_an_earlier_release_restores_from_its_old_files_or_resets_when_they_cannot_be_read(
        string sealedWith,
        string report
    )
    {
        // The key for old files comes from the build settings, so the test adds it to the content.
        // The first data row seals its files with that same key and can be read; the second uses
        // another and cannot.
        using var game = GameDriver.Start(
            NoScene with
            {
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(BuildSettings.File, "keys:\n  legacySaves: k3y-0ld\n"),
                    },
            }
        );
        Prefs_Settings.Settings_Creation();
        Prefs_Saves.Saves_Creation();
        var download = DataFolder.Current.Folder("download");
        Directory.CreateDirectory(download.FullPath);
        new LegacySaveWriter(Prefs_Settings.SettingsPath)
            .With(Prefs_Settings.Settings, new Prefs_Settings.PrefsSettings { MusicSetUp = false })
            .WriteTo(download.FullPath, sealedWith);
        new LegacySaveWriter(Prefs_Saves.SavesPath)
            .With(Prefs_Saves.Saves, new Prefs_Saves.PrefsSaves { TermsAccepted = true })
            .WriteTo(download.FullPath, sealedWith);
        // A record file beside the old ones is not the copy's own.
        Prefs_Settings.SaveMusicSetUp(true);
        // This record says that music is on while the old file says off. In the first row music
        // must read as off, which shows that the old file was used and not the record.
        Prefs_Settings.SerializeData(download);

        void Restore()
        {
            Prefs_Settings.DeserializeData(download);
            Prefs_Saves.DeserializeData(download);
        }
        // One restore reads both files and so reports two errors when the key does not match. The
        // expectations are nested, the settings error outside and the saves error inside, so that
        // a single run meets both.
        if (report == "")
            Restore();
        else
            game.ExpectError(report, () => game.ExpectError("Failed to load player prefs save!", Restore));

        // Readable files give music off and terms accepted, (false, true). Unreadable ones give
        // the reset values, (true, false), which also undoes nothing silently: both errors were
        // expected above.
        var restored = report == "";
        Assert.Equal((!restored, restored), (Prefs_Settings.LoadMusicSetUp(), Prefs_Saves.LoadTermsAccepted()));
    }
}
