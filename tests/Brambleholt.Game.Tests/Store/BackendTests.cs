using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Store;

public sealed class BackendTests
{
    static GameDriver Start() => GameDriver.Start(new() { Entry = _ => { } });

    static string[] Events() => [.. BackendManager.Analytics.Lines().Select(line => line.Split(' ')[1])];

    static void SendAll()
    {
        BackendManager.SendInstallEvent();
        BackendManager.SendLevelCompleted("Level_3");
        BackendManager.SendLevelLost("Level_3");
        BackendManager.SendGemPurchases(40, GemPurchaseType.Energy, "", "");
        BackendManager.SendSkinUnlock("sapling", "sapling_gold");
        BackendManager.Conversion_Level10();
    }

    [Theory]
    [InlineData(
        "1_2_95",
        true,
        "Install_1_2_95 LevelComplete_1_2_95 LevelLost_1_2_95 GemPurchase SkinUnlock Conversion_Level10"
    )]
    [InlineData("old_user", true, "GemPurchase SkinUnlock Conversion_Level10")]
    [InlineData("", true, "GemPurchase SkinUnlock Conversion_Level10")]
    [InlineData("1_2_95", false, "Conversion_Level10")]
    public void Events_wait_for_the_back_end_and_versioned_ones_for_a_versioned_player(
        string version,
        bool initialized,
        string sent
    )
    {
        using var game = Start();
        Save_Manager.analyticsVersion = version;
        BackendManager.isInitialized = initialized;

        SendAll();

        Assert.Equal(sent, string.Join(' ', Events()));
    }

    [Fact]
    public void Disconnecting_forgets_when_the_cloud_was_last_synchronised()
    {
        using var game = Start();
        Prefs_Saves.SaveCloudDate("2026-12-01");

        BackendManager.Disconnect();

        Assert.Equal("", Prefs_Saves.LoadCloudDate());
    }

    [Fact]
    public void A_gem_purchase_records_its_parameters()
    {
        using var game = Start();
        BackendManager.isInitialized = true;

        BackendManager.SendGemPurchases(25, GemPurchaseType.LuckySpin, "gem_chest", "");

        Assert.EndsWith(
            "GemPurchase gemAmount=25 gemPurchaseType=LuckySpin itemID=gem_chest levelID=",
            Assert.Single(BackendManager.Analytics.Lines())
        );
    }

    [Fact]
    public void A_local_log_keeps_its_newest_lines_within_its_size()
    {
        using var game = Start();
        var log = new BoundedLog("small.log", 200);

        for (var i = 0; i < 100; i++)
            log.Append($"line {i:D3}");

        Assert.InRange(DataFolder.Current.Read("small.log").Length, 1, 200);
        Assert.Equal("line 099", log.Lines()[^1]);
        Assert.Equal(
            [.. Enumerable.Range(100 - log.Lines().Count, log.Lines().Count).Select(i => $"line {i:D3}")],
            log.Lines()
        );
    }

    [Fact]
    public void A_crash_log_grown_huge_by_another_hand_takes_the_next_line_without_being_read_whole()
    {
        using var game = Start();
        var name = BackendManager.CrashReports.FileName;
        // Sparse: three gigabytes long, and next to nothing on the disk.
        using (var huge = File.Create(DataFolder.Current.PathOf(name)))
            huge.SetLength(3L << 30);

        game.ExpectError("after the flood", () => BackendManager.ReportCrash("after the flood"));

        Assert.EndsWith("after the flood", Assert.Single(BackendManager.CrashReports.Lines()));
        Assert.InRange(DataFolder.Current.Read(name).Length, 1, BackendManager.LocalFileBytes);
    }
}

public sealed class BuildSettingsTests
{
    [Fact]
    public void The_shipped_build_is_for_the_desktop_store_and_links_only_to_pages_it_ships()
    {
        var shipped = ContentFolder.Shipped;
        var settings = BuildSettings.Read(shipped);

        Assert.Equal(App_Stores.Steam, settings.store);
        foreach (var page in new[] { "privacy", "terms" })
            Assert.True(shipped.Exists(settings.Link(page)!), page);
        Assert.Null(settings.Link("facebook"));
        Assert.Null(settings.Link("unknown"));
        Assert.Equal("", settings.Key("legacySaves"));
    }

    [Fact]
    public void A_build_without_settings_is_a_desktop_one_and_a_wrong_store_is_refused()
    {
        Assert.Equal(App_Stores.Steam, BuildSettings.Read(ContentFolder.Empty).store);
        Assert.Equal(
            App_Stores.Epic,
            BuildSettings.Read(ContentFolder.Empty.With(BuildSettings.File, "store: Epic")).store
        );
        Assert.Throws<ContentException>(() =>
            BuildSettings.Read(ContentFolder.Empty.With(BuildSettings.File, "store: Nowhere"))
        );
    }

    [Theory]
    [InlineData("crashReports: ../outside.log")]
    [InlineData("analytics: logs/analytics.log")]
    [InlineData("attribution: 'a:b'")]
    public void A_service_file_given_as_a_path_stops_the_start_with_the_setting_named(string service)
    {
        var refusal = Assert.Throws<ContentException>(() =>
            GameDriver.Start(
                new()
                {
                    Configure = host =>
                        host with
                        {
                            Content = host.Content.With(BuildSettings.File, $"services:\n  {service}\n"),
                        },
                }
            )
        );

        Assert.Contains(service.Split(':')[0], refusal.Message);
        Assert.Contains("not a file name", refusal.Message);
    }
}
