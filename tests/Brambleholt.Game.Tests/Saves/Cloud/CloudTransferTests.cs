/*
 * Drives the cloud save as the player meets it: a game stands on the map, CloudSaveStorage is
 * called, and the panel title, the stored cloud date and the files left in the cloud tell the
 * outcome. A test connects a storage to the cloud folder and the account, fills the cloud through
 * PutCopy where it needs a copy, and makes the call inside ExpectError or During when a crash
 * report is due. The calls finish while the game runs, so Settle or Run has to come before the
 * assertions.
 */
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Services.CloudFiles;

namespace Brambleholt.Game.Tests.Saves.Cloud;

public sealed class CloudTransferTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the cloud folder and the
    /// account start fresh and no copy or deletion carries over to the next case.
    /// </summary>
    readonly CloudPlace cloud = new();
    readonly TestAccount account = new();

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// The default date differs from the one the map button test puts in the texts, so the date the
    /// game ends up with shows whether it came from the summary or from the texts.
    /// </summary>
    static byte[] Summary(int version, string date = "01/02/2026 10:00:00") =>
        Serializer.Serialize(
            new CloudSaveStorage.CloudMetadata
            {
                cloudVersion = version,
                uploadDate = date,
                stars = "7",
                creaturePower = "9",
            }
        );

    /// <summary>
    /// The three bytes need not load as a camp: the one download in this class is refused before
    /// anything could be unpacked.
    /// </summary>
    static readonly byte[] SomeArchive = CloudFixture.Zip(("Camp.bin", [4, 5, 6]));

    /// <summary>Puts a copy in the cloud: its archive with these texts, and a summary file if there are bytes for one.</summary>
    void PutCopy(GameDriver game, CloudSaveStorage storage, Dictionary<string, string>? texts, byte[]? summary)
    {
        storage.Put(account, "save.zip", SomeArchive, texts);
        // A null summary leaves metadata.bin out entirely, which is a different case from a
        // summary whose bytes cannot be read.
        if (summary is not null)
            storage.Put(account, "metadata.bin", summary);
        game.Step(2);
    }

    /// <summary>Runs the action, letting through the crash reports named, split by '|', and failing without them.</summary>
    static void During(GameDriver game, string? errors, Action action)
    {
        // Null gives an empty list, so the action runs bare and no report is let through. "A|B"
        // wraps twice and ends as ExpectError("B", () => ExpectError("A", action)), so both
        // reports have to appear.
        foreach (var error in errors?.Split('|') ?? [])
        {
            // The lambda needs its own copy of the current action. If it captured the variable
            // being reassigned, it would call itself without end.
            var inner = action;
            action = () => game.ExpectError(error, inner);
        }
        action();
    }

    /// <summary>
    /// What lies in the cloud before the button is pressed; None puts nothing there. The last two
    /// characters of the Summary names are read as the version, so renaming one changes what is
    /// tested.
    /// </summary>
    public enum Copy
    {
        None,
        Summary46,
        Summary45,
        Summary12,
        OversizedSummaryAndTexts45,
        TextsNotANumber,
        TextsZero,
    }

    /// <summary>
    /// The cases fix the version limit: 46 asks for an update, while 45 and 12 are offered. An
    /// outcome starting with '#' is the code shown after the connection error title.
    /// </summary>
    [Theory]
    [InlineData(Copy.None, "uploaded", "LogInFromUIProcess: cloudExistsTask")]
    [InlineData(Copy.Summary46, "update", null)]
    [InlineData(Copy.Summary45, "offer", null)]
    [InlineData(Copy.Summary12, "offer", null)]
    [InlineData(Copy.OversizedSummaryAndTexts45, "offer", null)]
    [InlineData(Copy.TextsNotANumber, "#10", "Failed to parse save file metadata!|Cannot read a CloudMetadata")]
    [InlineData(Copy.TextsZero, "#3", null)]
    public void The_map_cloud_button_offers_a_usable_copy_and_turns_down_the_rest(
        Copy copy,
        string outcome,
        string? error
    )
    {
        using var game = CloudFixture.OnMap();
        var storage = cloud.Connect(game, account);
        var texts = new Dictionary<string, string> { ["uploadDate"] = "03/03/2026 08:00:00", ["stars"] = "2" };
        switch (copy)
        {
            case Copy.Summary46 or Copy.Summary45 or Copy.Summary12:
                // The last two characters of the name become the version: Summary46 gives "46" and
                // then 46. No texts go along, so the version can come from the summary alone.
                PutCopy(game, storage, null, Summary(int.Parse(copy.ToString()[^2..])));
                break;
            case Copy.OversizedSummaryAndTexts45:
                // The summary is 2000 zero bytes, so the version 45 and the date have to be taken
                // from the archive's texts; the date expected below is therefore 03/03/2026.
                PutCopy(game, storage, new(texts) { ["cloudVersion"] = "45" }, new byte[2000]);
                break;
            case Copy.TextsNotANumber:
                // Both sources fail here: three bytes are no CloudMetadata and "4x5" is no number.
                // That is why this case names two crash reports.
                PutCopy(game, storage, new(texts) { ["cloudVersion"] = "4x5" }, [1, 2, 3]);
                break;
            case Copy.TextsZero:
                PutCopy(game, storage, new(texts) { ["cloudVersion"] = "0" }, null);
                break;
        }

        // A date is stored beforehand because an empty one is the mark of being signed out;
        // without it the last check could not tell staying signed in from never having been so.
        Prefs_Saves.SaveCloudDate("01/01/2026 00:00:00");
        During(
            game,
            error,
            () =>
            {
                CloudSaveStorage.LogInFromUI(true);
                game.Settle();
            }
        );

        switch (outcome)
        {
            case "offer":
                Assert.Null(game.Panel());
                Assert.Equal(
                    copy == Copy.OversizedSummaryAndTexts45 ? "03/03/2026 08:00:00" : "01/02/2026 10:00:00",
                    CloudSaveStorage.lastRetrievedDate
                );
                break;
            case "update":
                Assert.Equal(LocalizationDynamic.UpdateRequired(), game.PanelTitle());
                break;
            case "uploaded":
                Assert.Equal(LocalizationDynamic.CloudSaveUploaded(), game.PanelTitle());
                break;
            default:
                Assert.Equal(LocalizationDynamic.ConnectionError() + "! " + outcome, game.PanelTitle());
                break;
        }
        // Only a copy that cannot be told apart from another game's is deleted; a missing one is uploaded anew.
        Assert.Equal(copy is not Copy.TextsNotANumber, File.Exists(cloud.FileOf(account, "save.zip")));
        // A copy that is missing or unusable is no lost connection: the player stays signed in.
        if (copy is Copy.None or Copy.TextsNotANumber)
            Assert.NotEqual("", Prefs_Saves.LoadCloudDate());
    }

    /// <summary>
    /// The order of the checks shows in the codes: without a network the answer is #8 whether or
    /// not someone is signed in, and #7 comes up once the network is there but the account is not.
    /// </summary>
    [Theory]
    [InlineData(false, true, "#8")]
    [InlineData(false, false, "#8")]
    [InlineData(true, false, "#7")]
    public void Without_a_connection_or_an_account_the_check_says_which(bool online, bool signedIn, string code)
    {
        using var game = CloudFixture.OnMap();
        var storage = cloud.Connect(game, account);
        ((LocalCloudFiles)storage.files).NetworkReachable = online;
        account.SignedIn = signedIn;
        Prefs_Saves.SaveCloudDate("01/01/2026 00:00:00");

        CloudSaveStorage.LogInFromUI(true);
        game.Settle();

        Assert.Equal(LocalizationDynamic.ConnectionError() + "! " + code, game.PanelTitle());
        // Unlike a missing or unusable copy, a lost connection or account does clear the stored
        // date.
        Assert.Equal("", Prefs_Saves.LoadCloudDate());
    }

    [Fact]
    public void A_refusal_other_than_a_missing_copy_shows_its_code_to_the_player()
    {
        using var game = CloudFixture.OnMap();
        var storage = cloud.Connect(game, account);
        ((LocalCloudFiles)storage.files).FailureCode = CloudFileCodes.NotAuthorized;

        game.ExpectError(
            "ErrorCode: -13021, Message: User does not have permission",
            () =>
            {
                CloudSaveStorage.LogInFromUI(false);
                game.Settle();
            }
        );

        // Two numbers reach the player: the title carries the game's own 9, and the last line of
        // the text carries the service's code, the same one as in the crash report.
        Assert.Equal(CloudFixture.ConnectionError(9), game.PanelTitle());
        Assert.EndsWith("\nErrorCode: -13021", game.Panel()!.Value.Text);
    }

    [Theory]
    [InlineData("Upload", 1, "Cloud UploadProcess: scene: ")]
    [InlineData("Download", 2, "Cloud DownloadProcess: scene: ")]
    [InlineData("Delete", 4, "Cloud DeleteCloudProcess cloudDeleteTask: scene: ")]
    public void A_refused_transfer_signs_out_shows_its_number_and_leaves_the_local_save_alone(
        string call,
        int number,
        string report
    )
    {
        using var game = CloudFixture.OnMap();
        // Refuses just the named call on save.zip; the wrapped files are there for the rest.
        var storage = cloud.Connect(game, account, files => new RefusingCloudFiles(files, call, "save.zip"));
        PutCopy(game, storage, null, Summary(45));
        Saves_Gameplay.SaveGold(77);
        Save_Manager.CommitSaves();
        // Taken after the commit, so these bytes hold the 77 gold and a later difference can only
        // come from the refused transfer.
        var save = DataFolder.Current.Read("SG.bin");
        Prefs_Saves.SaveCloudDate("01/01/2026 00:00:00");

        game.ExpectError(
            report,
            () =>
            {
                switch (call)
                {
                    case "Upload":
                        CloudSaveStorage.Upload();
                        break;
                    case "Download":
                        CloudSaveStorage.Download();
                        break;
                    default:
                        CloudSaveStorage.DeleteCloud();
                        break;
                }
                game.Run(2);
            }
        );

        Assert.Equal(CloudFixture.ConnectionError(number), game.PanelTitle());
        // Still on the map: a download that goes through restarts the game by way of the loading
        // scene, and a refused one must not.
        Assert.Equal(GameLogicManager.MapScene, game.App.Scenes.Active.Name);
        Assert.Equal(save, DataFolder.Current.Read("SG.bin"));
        Assert.Equal("", Prefs_Saves.LoadCloudDate());
        Assert.False(DataFolder.Current.Exists(CloudSaveStorage.filename_Zip));
        // The account goes even when its copy would not.
        Assert.Equal(call == "Delete", account.Deleted);
    }

    [Fact]
    public void A_summary_that_fails_to_arrive_leaves_none_behind_so_the_new_copy_is_judged_by_its_own_texts()
    {
        using var game = CloudFixture.OnMap();
        var storage = cloud.Connect(game, account);
        CloudSaveStorage.Upload();
        game.Settle();
        var firstDate = CloudSaveStorage.lastRetrievedDate;
        Assert.True(File.Exists(cloud.FileOf(account, "metadata.bin")));

        // Without moving the clock the second upload could carry the same date as the first, and
        // the last assertion would prove nothing.
        game.MoveClock(TimeSpan.FromDays(2));
        // Connecting again swaps in files that refuse uploads of metadata.bin alone. The archive
        // still goes up, and deleting the old summary is not refused.
        cloud.Connect(game, account, files => new RefusingCloudFiles(files, "Upload", "metadata.bin"));
        game.ExpectError(
            "Cloud UploadProcess uploadMetadataFile: scene: Map, metadata faulted: True",
            () =>
            {
                CloudSaveStorage.Upload();
                game.Settle();
            }
        );
        Assert.Equal(LocalizationDynamic.CloudSaveUploaded(), game.PanelTitle());
        // The first upload's summary would describe the wrong archive if it stayed, and the check
        // that follows would report the first date.
        Assert.False(File.Exists(cloud.FileOf(account, "metadata.bin")));

        CloudSaveStorage.LogInFromUI(true);
        game.Settle();
        Assert.Equal(Prefs_Saves.LoadCloudDate(), CloudSaveStorage.lastRetrievedDate);
        Assert.NotEqual(firstDate, CloudSaveStorage.lastRetrievedDate);
    }

    /// <summary>
    /// The third case fails at the account, after the copy has gone: the files and the stored
    /// address are removed all the same, and #5 tells the player that the account remains.
    /// </summary>
    [Theory]
    [InlineData(false, null, "deleted")]
    [InlineData(true, null, "deleted")]
    [InlineData(true, "Cloud DeleteCloudProcess deleteUserTask: scene: ", "#5")]
    public void Deleting_takes_the_copy_and_the_account_and_unbinds_the_installation(
        bool withSummary,
        string? error,
        string outcome
    )
    {
        using var game = CloudFixture.OnMap();
        var storage = cloud.Connect(game, account);
        // Without a summary there is no metadata.bin to delete, and its absence must not make the
        // deletion fail.
        PutCopy(game, storage, null, withSummary ? Summary(45) : null);
        // Stored first so that the empty address at the end shows it was cleared.
        Prefs_Saves.SaveUserEmail(account.GetUserEmail()!);
        if (error is not null)
            account.DeleteFailure = new InvalidOperationException("The accounts are away.");

        During(
            game,
            error,
            () =>
            {
                CloudSaveStorage.DeleteCloud();
                game.Settle();
            }
        );

        Assert.Equal(
            outcome == "deleted"
                ? LocalizationDynamic.CloudSaveDeleted()
                : LocalizationDynamic.ConnectionError() + "! " + outcome,
            game.PanelTitle()
        );
        Assert.False(File.Exists(cloud.FileOf(account, "save.zip")));
        Assert.False(File.Exists(cloud.FileOf(account, "metadata.bin")));
        Assert.Equal(error is null, account.Deleted);
        Assert.Equal("", Prefs_Saves.LoadUserEmail());
    }
}
