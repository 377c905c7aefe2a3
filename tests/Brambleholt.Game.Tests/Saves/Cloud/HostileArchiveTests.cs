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

    static readonly byte[] OtherCamp = [9, 9, 9];

    public static TheoryData<string> Kinds =>
        ["climbing", "nested", "foreign", "bomb", "cut", "not a zip", "bad prefs"];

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
            _ => CloudFixture.Zip(("Camp.bin", OtherCamp), ("PSE.bin", [1, 2, 3])),
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_broken_or_hostile_copy_replaces_nothing_and_the_map_says_so(string kind)
    {
        using var game = CloudFixture.OnMap();
        var storage = cloud.Connect(game, account);
        storage.Put(account, "save.zip", Archive(kind));
        Saves_Gameplay.SaveGold(77);
        Prefs_Settings.SaveSoundSetUp(false);
        var before = DataFolder
            .Current.List()
            .Where(name => name.EndsWith(".bin", StringComparison.Ordinal))
            .ToDictionary(name => name, DataFolder.Current.Read);
        Prefs_Saves.SaveCloudDate("01/01/2026 00:00:00");
        CloudSaveStorage.lastRetrievedDate = "02/02/2026 00:00:00";

        game.ExpectError(
            "Cloud UnzipAndMoveFiles: scene: Loading_Scene",
            () =>
            {
                CloudSaveStorage.Download();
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
            Assert.Equal(content, DataFolder.Current.Read(name));
        Assert.False(DataFolder.Current.Exists(CloudSaveStorage.filename_Zip));
        Assert.DoesNotContain(DataFolder.Current.ListFolders(), folder => folder is "download" or "upload");
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(game.DataPath)!, "SG.bin")));
    }

    [Fact]
    public void A_disk_that_fails_halfway_through_a_restore_gets_the_files_already_replaced_back()
    {
        // The progress save comes after the gameplay save; its second write is the one into place.
        var writesOfProgress = 0;
        using var game = GameDriver.Start(
            new()
            {
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene),
                Configure = host =>
                    host with
                    {
                        BeforeWrite = name =>
                        {
                            if (
                                name == "SP.bin"
                                && CloudSaveStorage.lastRetrievedDate == "armed"
                                && writesOfProgress++ == 1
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
        CloudSaveStorage.Upload();
        game.Settle();
        game.Find<Info_Gui>().CloseInfoPanel(false);
        Saves_Gameplay.SaveGold(77);
        var gameplay = DataFolder.Current.Read("SG.bin");
        CloudSaveStorage.lastRetrievedDate = "armed";

        game.ExpectError(
            "The disk is full.",
            () =>
            {
                CloudSaveStorage.Download();
                game.RunUntil(
                    () => game.App.Scenes.Active.Name == GameLogicManager.MapScene && game.PanelTitle() is not null,
                    description: "the map to say what went wrong"
                );
            }
        );

        Assert.Equal(2, writesOfProgress);
        Assert.Equal(gameplay, DataFolder.Current.Read("SG.bin"));
        Assert.Equal(77, Save_Manager.gold);
        Assert.Equal(LocalizationDynamic.AnErrorOccured(), game.PanelTitle());
    }

    [Fact]
    public void A_reload_that_finds_no_downloaded_archive_is_no_restore_either()
    {
        using var game = CloudFixture.OnMap();
        Prefs_Saves.SaveCloudDate("02/02/2026 00:00:00");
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
        Assert.Equal("", Prefs_Saves.LoadCloudDate());
    }
}
