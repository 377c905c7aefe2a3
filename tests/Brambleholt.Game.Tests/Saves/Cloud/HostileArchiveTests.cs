/*
 * Checks that a restore from the cloud either takes over whole or changes nothing. Download
 * fetches the archive and restarts the game through the loading scene, where it is unpacked and
 * checked, and the map then reports a failure. The tests feed it bad archives, a disk that refuses
 * a chosen write, and a restart with no archive at all, then compare the local saves with those
 * from before. CloudSaveStorage.lastRetrievedDate and BackendManager.isCloudReload are static and
 * carry state across that restart.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Saves.Cloud;

public sealed class HostileArchiveTests : IDisposable
{
    readonly CloudPlace cloud = new();
    readonly TestAccount account = new();

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// Three bytes are not a loadable camp: the "three-byte camp" archive holds nothing else and
    /// has to be turned down.
    /// </summary>
    static readonly byte[] OtherCamp = [9, 9, 9];

    /// <summary>
    /// Each name picks an arm of Archive. "bad prefs" has no arm of its own and takes the default
    /// one, so a new kind without an arm would quietly repeat that case.
    /// </summary>
    public static TheoryData<string> Kinds =>
        [
            "climbing",
            "nested",
            "foreign",
            "bomb",
            "cut",
            "not a zip",
            "bad prefs",
            "three-byte camp",
            "damaged gameplay",
            "another save as gameplay",
            "damaged backup",
            "damaged old save",
        ];

    /// <summary>
    /// Builds the bytes for one kind. "bomb" unpacks to more than MaxExtractedBytes through SG.bin
    /// alone, and its zeros pack down to very little. "cut" loses its last 40 bytes, and with them
    /// the 22-byte record that closes a zip and leads to its list of entries. "damaged backup" is a
    /// proper serialized record short of its last 4 bytes, so the zip around it is sound and only
    /// reading the content can reveal the damage.
    /// </summary>
    static byte[] Archive(string kind) =>
        kind switch
        {
            "climbing" => CloudFixture.Zip(("Camp.bin", OtherCamp), ("../SG.bin", [1])),
            "nested" => CloudFixture.Zip(("Camp.bin", OtherCamp), ("saves/SG.bin", [1])),
            "foreign" => CloudFixture.Zip(("Camp.bin", OtherCamp), ("notes.txt", [1])),
            // A few dozen kilobytes that unpack past any real save.
            "bomb" => CloudFixture.Zip(
                ("Camp.bin", OtherCamp),
                ("SG.bin", new byte[CloudSaveStorage.MaxExtractedBytes + 1])
            ),
            "cut" => CloudFixture.Zip(("Camp.bin", OtherCamp), ("SG.bin", new byte[5000]))[..^40],
            "not a zip" => [.. "This is no archive"u8],
            // Each of these names a file of the game, and only its content is wrong.
            "three-byte camp" => CloudFixture.Zip(("Camp.bin", OtherCamp)),
            "damaged gameplay" => CloudFixture.Zip(("SG.bin", [1, 2, 3])),
            "another save as gameplay" => CloudFixture.Zip(
                ("SG.bin", Serializer.Serialize(new Brambleholt.Game.Saves.BonusValues()))
            ),
            "damaged backup" => CloudFixture.Zip(("SQ_backup.bin", Serializer.Serialize(new GameplayValues())[..^4])),
            "damaged old save" => CloudFixture.Zip((CloudSaveStorage.filename_LegacySave[4], [1, 2, 3])),
            _ => CloudFixture.Zip(("Camp.bin", OtherCamp), ("PSE.bin", [1, 2, 3])),
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_broken_or_hostile_copy_replaces_nothing_and_the_map_says_so(string kind)
    {
        using var game = CloudFixture.OnMap();
        var storage = cloud.Connect(game, account);
        storage.Put(account, "save.zip", Archive(kind));
        // Gold and sound are given values of this player's own, so the checks at the end can tell
        // the old state from that of the archive or of a new game.
        Saves_Gameplay.SaveGold(77);
        Save_Manager.CommitSaves();
        Prefs_Settings.SaveSoundSetUp(false);
        // Keeps the bytes of the .bin files present before the download. The checkpoint's journal
        // is left out because a restore writes it as part of its own work, so it may differ
        // without a save having changed.
        var before = DataFolder
            .Current.List()
            .Where(name => name.EndsWith(".bin", StringComparison.Ordinal) && name != SaveCheckpoint.JournalName)
            .ToDictionary(name => name, DataFolder.Current.Read);
        Prefs_Saves.SaveCloudDate("01/01/2026 00:00:00");
        // Differs from the stored date, and neither may survive: a failed restore has to leave the
        // stored one empty.
        CloudSaveStorage.lastRetrievedDate = "02/02/2026 00:00:00";

        // The report names the loading scene, which shows that the archive is judged after the
        // restart and not while it is downloaded.
        game.ExpectError(
            "Cloud UnzipAndMoveFiles: scene: Loading_Scene",
            () =>
            {
                CloudSaveStorage.Download();
                // The test begins on the map, so waiting for the map alone would not show that a
                // restart took place. The loading scene has to be seen first.
                game.RunUntil(() => game.App.Scenes.Active.Name == LoadingScene.Name, description: "the restart");
                game.RunUntil(
                    () => game.App.Scenes.Active.Name == GameLogicManager.MapScene && game.PanelTitle() is not null,
                    description: "the map to say what went wrong"
                );
            }
        );

        Assert.Equal(LocalizationDynamic.AnErrorOccured(), game.PanelTitle());
        Assert.Equal(77, Save_Manager.gold);
        Assert.False(Prefs_Settings.LoadSoundSetUp());
        Assert.Equal("", Prefs_Saves.LoadCloudDate());
        foreach (var (name, content) in before)
            Assert.True(content.AsSpan().SequenceEqual(DataFolder.Current.Read(name)), $"{name} changed");
        Assert.False(DataFolder.Current.Exists(CloudSaveStorage.filename_Zip));
        Assert.DoesNotContain(DataFolder.Current.ListFolders(), folder => folder is "download" or "upload");
        // "../SG.bin" unpacked straight into the data folder would land in its parent, which is
        // looked at here. Unpacked in a folder inside the data folder it would hit the real
        // SG.bin, which the comparison above would notice.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(game.DataPath)!, "SG.bin")));
    }

    public enum Cut
    {
        /// <summary>The disk refuses the first file of the restore: nothing may change.</summary>
        BeforeAnyFile,

        /// <summary>The disk dies after the gameplay save went in, and the game is killed: the next start finishes.</summary>
        Halfway,
    }

    [Theory]
    [InlineData(Cut.BeforeAnyFile)]
    [InlineData(Cut.Halfway)]
    public void A_restore_cut_off_part_way_is_all_or_nothing(Cut cut)
    {
        // Counts the journal writes tried while the hook is armed, so that just the first is
        // refused and later ones go through.
        var refusals = 0;
        using var game = GameDriver.Start(
            new()
            {
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene),
                Configure = host =>
                    host with
                    {
                        BeforeWrite = name =>
                        {
                            // The date doubles as a switch. Until it reads "armed" the hook lets
                            // writes through, so the start, the upload and the local saves below
                            // are not disturbed.
                            if (CloudSaveStorage.lastRetrievedDate != "armed")
                                return;
                            // The counter stands behind &&, so writes of other files do not use up
                            // the one refusal. In the Halfway case SP.bin is refused for as long
                            // as the hook is armed.
                            if (
                                cut == Cut.BeforeAnyFile
                                    ? name == SaveCheckpoint.JournalName && refusals++ == 0
                                    : name == "SP.bin"
                            )
                                throw new IOException("The disk is full.");
                        },
                    },
            }
        );
        Prefs_Saves.SaveTermsAccepted(true);
        cloud.Connect(game, account);
        Saves_Gameplay.SaveGold(500);
        Saves_Progress.SaveProgress("Level_1", ProgressLevel.IsAtGameOverWin);
        // The cloud copy holds 500 gold and a win. The local save is then changed to 77 and a
        // defeat, so each value shows which of the two it came from.
        CloudSaveStorage.Upload();
        game.Settle();
        // The upload leaves its own panel open. It is closed so that a panel found later belongs
        // to the restore.
        game.Find<Info_Gui>().CloseInfoPanel(false);
        Saves_Gameplay.SaveGold(77);
        Saves_Progress.SaveProgress("Level_1", ProgressLevel.IsAtGameOverDefeat);
        Save_Manager.CommitSaves();
        var gameplay = DataFolder.Current.Read("SG.bin");
        CloudSaveStorage.lastRetrievedDate = "armed";

        void Restore()
        {
            CloudSaveStorage.Download();
            game.RunUntil(() => game.App.Scenes.Active.Name == LoadingScene.Name, description: "the restart");
            // A restore that could not begin is reported on the map, so that case also waits for
            // the panel. The half-done one has no message to wait for.
            game.RunUntil(
                () =>
                    game.App.Scenes.Active.Name == GameLogicManager.MapScene
                    && (cut == Cut.Halfway || game.PanelTitle() is not null),
                description: "the map after the restart"
            );
            game.Settle();
        }
        // A refusal of the journal gives two reports, the failed save and the given-up restore. A
        // refusal halfway gives just the one for SP.bin.
        if (cut == Cut.BeforeAnyFile)
            game.ExpectError("Cloud UnzipAndMoveFiles", () => game.ExpectError("Nothing could be saved", Restore));
        else
            game.ExpectError("SP.bin could not be written", Restore);

        if (cut == Cut.BeforeAnyFile)
        {
            Assert.Equal(gameplay, DataFolder.Current.Read("SG.bin"));
            Assert.Equal(77, Save_Manager.gold);
            Assert.Equal(LocalizationDynamic.AnErrorOccured(), game.PanelTitle());
            return;
        }
        // The power goes before the disk comes back; the next start finds the restore half done and finishes it.
        game.Kill();
        game.Launch();
        // Both values have to be the cloud's. A 500 beside the defeat, or a 77 beside the win,
        // would be a mixture of two saves.
        Assert.Equal(500, Save_Manager.gold);
        Assert.Equal(ProgressLevel.IsAtGameOverWin, Saves_Progress.LoadProgressValues("Level_1").progress);
    }

    [Fact]
    public void A_reload_that_finds_no_downloaded_archive_is_no_restore_either()
    {
        using var game = CloudFixture.OnMap();
        Prefs_Saves.SaveCloudDate("02/02/2026 00:00:00");
        // Set by hand to make the loading scene look for a downloaded archive that no Download has
        // put there.
        BackendManager.isCloudReload = true;

        game.ExpectError(
            "Cloud UnzipAndMoveFiles: scene: Loading_Scene",
            () =>
            {
                game.App.Scenes.Load(LoadingScene.Name);
                game.RunUntil(
                    () => game.App.Scenes.Active.Name == GameLogicManager.MapScene && game.PanelTitle() is not null,
                    description: "the map to say what went wrong"
                );
            }
        );

        Assert.Equal(LocalizationDynamic.AnErrorOccured(), game.PanelTitle());
        // The stored date is cleared as after a broken archive, so the installation does not pass
        // for one that has taken over the cloud copy.
        Assert.Equal("", Prefs_Saves.LoadCloudDate());
    }
}
