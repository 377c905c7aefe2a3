using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;
using Brambleholt.Services;
using Brambleholt.Services.Accounts;
using Brambleholt.Services.Notifications;
using Brambleholt.Services.RemoteConfig;

namespace Brambleholt.Game.Tests.Store;

public sealed class BackendTests
{
    static GameDriver Start() => GameDriver.Start(new() { Entry = _ => { } });

    /// <summary>
    /// Takes the second field of each log line, which is the event's name: a line ending in
    /// "GemPurchase gemAmount=25 ..." yields "GemPurchase". The parameters after it are dropped.
    /// </summary>
    static string[] Events() => [.. BackendManager.Analytics.Lines().Select(line => line.Split(' ')[1])];

    /// <summary>
    /// The order of the calls matters, because the theory below compares the names joined in the
    /// order they were logged.
    /// </summary>
    static void SendAll()
    {
        BackendManager.SendInstallEvent();
        BackendManager.SendLevelCompleted("Level_3");
        BackendManager.SendLevelLost("Level_3");
        BackendManager.SendGemPurchases(40, GemPurchaseType.Energy, "", "");
        BackendManager.SendSkinUnlock("sapling", "sapling_gold");
        BackendManager.Conversion_Level10();
    }

    /// <summary>
    /// Two conditions act separately. Install, level complete and level lost carry the version in
    /// their names and are dropped for "old_user" or an empty version. Without initialization only
    /// the conversion event is logged, even for a versioned player.
    /// </summary>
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
        // A date is stored first, so that the empty one read afterwards must come from
        // disconnecting.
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

        // Three digits make each line eight characters long, so a hundred of them far exceed the
        // 200 bytes and the log has to drop some.
        for (var i = 0; i < 100; i++)
            log.Append($"line {i:D3}");

        Assert.InRange(DataFolder.Current.Read("small.log").Length, 1, 200);
        Assert.Equal("line 099", log.Lines()[^1]);
        // The lines kept must be an unbroken run up to the newest. If 20 remained, they would have
        // to be 080 to 099, in that order.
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

        // A single line shows that the huge content was dropped rather than kept in front of the
        // new report.
        Assert.EndsWith("after the flood", Assert.Single(BackendManager.CrashReports.Lines()));
        Assert.InRange(DataFolder.Current.Read(name).Length, 1, BackendManager.LocalFileBytes);
    }

    [Theory]
    [InlineData("reminders")]
    [InlineData("services player")]
    [InlineData("account session")]
    [InlineData("account book")]
    [InlineData("letter")]
    public void A_small_file_grown_huge_by_another_hand_is_passed_over_without_being_read(string kind)
    {
        using var game = Start();
        var data = DataFolder.Current;
        // The cloud gets a fresh temporary folder, apart from the game's data, so the test has to
        // delete it itself.
        var cloud = new CloudFolder(Directory.CreateTempSubdirectory("brambleholt-cloud-").FullName, data.FullPath);
        var path = kind switch
        {
            "reminders" => data.PathOf(LocalNotifications.FileName),
            "services player" => data.PathOf(LocalRemoteConfig.PlayerFile),
            "account session" => data.PathOf("account_session"),
            "account book" => Path.Combine(cloud.Accounts, "accounts.json"),
            _ => Path.Combine(cloud.Mailbox, "hand.letter"),
        };
        // With a session present there is a user to look up in the book. Without one, the null
        // expected below would say nothing about the book.
        if (kind == "account book")
            data.WriteText("account_session", "a-session");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Sparse: a hundred megabytes long, and next to nothing on the disk.
        using (var huge = File.Create(path))
            huge.SetLength(100L << 20);

        try
        {
            // Read whole, the file takes four hundred megabytes or more on its way to being found wrong.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Each reader is built inside the measured stretch and on this thread, since the
            // counter covers the current thread only.
            switch (kind)
            {
                case "reminders":
                    Assert.Empty(new LocalNotifications(data, null).Stored.Scheduled);
                    break;
                case "services player":
                    Assert.Null(new LocalRemoteConfig(ContentFolder.Empty, data).PlayerId);
                    break;
                case "account session" or "account book":
                    Assert.Null(new LocalAccounts(cloud, data).CurrentUser);
                    break;
                default:
                    Assert.Empty(new LocalMailbox(new DataFolder(cloud.Mailbox)).Letters());
                    break;
            }
            // The file is 104,857,600 bytes long, so a limit of ten million leaves room for
            // ordinary work but not for loading it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);
        }
        finally
        {
            // Runs when an assertion fails too, so the sparse file does not stay behind.
            Directory.Delete(cloud.FullPath, recursive: true);
        }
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
        // A link to a shipped page is a path within the content, so its existence can be checked
        // there. The page's name is passed along as the failure message.
        foreach (var page in new[] { "privacy", "terms" })
            Assert.True(shipped.Exists(settings.Link(page)!), page);
        Assert.Null(settings.Link("facebook"));
        Assert.Null(settings.Link("unknown"));
        Assert.Equal("", settings.Key("legacySaves"));
    }

    [Fact]
    public void A_build_without_settings_is_a_desktop_one_and_a_wrong_store_is_refused()
    {
        // With no settings file at all, reading falls back to the desktop store instead of
        // throwing.
        Assert.Equal(App_Stores.Steam, BuildSettings.Read(ContentFolder.Empty).store);
        Assert.Equal(
            App_Stores.Epic,
            BuildSettings.Read(ContentFolder.Empty.With(BuildSettings.File, "store: Epic")).store
        );
        Assert.Throws<ContentException>(() =>
            BuildSettings.Read(ContentFolder.Empty.With(BuildSettings.File, "store: Nowhere"))
        );
    }

    /// <summary>
    /// The cases are a step up to the parent folder, a subfolder, and a name holding a colon, which
    /// is quoted so that the settings still parse.
    /// </summary>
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

        // The part before the first colon is the setting's name, such as "crashReports", and the
        // message has to contain it.
        Assert.Contains(service.Split(':')[0], refusal.Message);
        Assert.Contains("not a file name", refusal.Message);
    }
}
