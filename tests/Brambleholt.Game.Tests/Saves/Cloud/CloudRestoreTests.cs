/*
 * Follows one camp from the installation where it was played, through the cloud, into an empty
 * second installation. The first half builds progress worth recognizing and signs in, which
 * uploads it because the account has no copy yet. The second half signs in to the same account,
 * takes the offered copy, waits out the restart and compares what arrived. DataFolder,
 * Save_Manager and Prefs_Saves answer for the installation currently in play, so values from the
 * first must be read before the second is started.
 */
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Screens.Settings;
using static Brambleholt.Game.Tests.Flow.Camp.CampTutorialPlayer;
using static Brambleholt.Game.Tests.Screens.Settings.CloudAccountFixture;

namespace Brambleholt.Game.Tests.Saves.Cloud;

public sealed class CloudRestoreTests
{
    /// <summary>
    /// Hatching the egg of "pegasus_1" puts one actor with this id into the camp, which makes it
    /// the visible sign that the camp survived the trip.
    /// </summary>
    const string Foal = "pegasus_2";

    /// <summary>The map stop from which the camp is open.</summary>
    const int CampStops = 4;

    /// <summary>
    /// Actors without data are passed over, not treated as an error.
    /// </summary>
    static int Foals(GameDriver game) => game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == Foal);

    [Fact]
    public void A_camp_uploaded_from_one_installation_comes_back_whole_in_an_empty_one()
    {
        using var first = CloudAccountFixture.Start();
        var game = first.Game;
        Prefs_Saves.SaveTermsAccepted(true);
        // Set before the map is loaded, so that the map comes up with the camp already open.
        Save_Manager.campaignMapValues.campaignMapIndex = CampStops;
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);
        EnterCamp(game);
        ReadEveryPage(game);
        HatchEggs(game, "pegasus_1");
        Assert.Equal(1, Foals(game));
        if (Messages.thisPanel.IsActiveInHierarchy)
            ReadEveryPage(game);
        BackToMap(game);
        // An amount picked to be recognized: the same 321 must turn up in the second installation.
        Saves_Gameplay.SaveGold(321);
        // The god save's own backup name is not among the files that travel.
        DataFolder.Current.Write("SGB_backup.bin", [1, 2, 3]);

        // The player makes an account, confirms it in the mailbox and signs in; with no copy in the cloud yet, the
        // sign-in uploads this one.
        first.OpenFromMap();
        first.SignUp();
        first.CloseDialog();
        first.FollowNewestLetter();
        game.Tap(first.Mailbox.close_Btn);
        first.SignIn(Email, Password);

        Assert.Equal(LocalizationDynamic.CloudSaveUploaded(), game.PanelTitle());
        first.CloseDialog();
        // The bytes are kept to compare with the restored file, and have to be read while the
        // first installation's folder is the current one.
        var camp = DataFolder.Current.Read(CloudSaveStorage.filename_Camp);
        // The archive and its metadata are only working files on this side and must be gone once
        // the upload is done.
        Assert.False(DataFolder.Current.Exists(CloudSaveStorage.filename_Zip));
        Assert.False(DataFolder.Current.Exists(CloudSaveStorage.filename_CloudMetadata));
        var copy = Path.Combine(first.Cloud, "users", CloudAuthManager.GetUserID()!, "save");
        var entries = CloudFixture.EntriesOf(File.ReadAllBytes(Path.Combine(copy, "save.zip")));
        // The first argument is the larger set: these five files must be in the archive, which may
        // hold others besides.
        Assert.Subset(
            entries.ToHashSet(),
            new HashSet<string> { "Camp.bin", "SG.bin", "SP.bin", "PSE.bin", "PSA.bin" }
        );
        Assert.DoesNotContain("SGB_backup.bin", entries);
        Assert.True(File.Exists(Path.Combine(copy, "metadata.bin")));
        var stars = Save_Manager.stars;

        // A second installation, new and empty, signs in to the same account and is offered the copy.
        using var second = first.Beside();
        game = second.Game;
        Prefs_Saves.SaveTermsAccepted(true);
        // Shows that the second installation really starts empty, so later progress can only have
        // come from the cloud.
        Assert.Equal(0, Save_Manager.campaignMapValues.campaignMapIndex);
        // A new installation opens with the first lesson, whose step goes into the lessons' save.
        game.App.Scenes.Load(Saves_Gameplay.FirstScene);
        game.RunUntil(() => GameLogicManager.instance?.tutorial_Manager_1 is not null, description: "the first lesson");
        game.Step(2);
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);
        second.OpenFromMap();
        game.Tap(second.Screen.openSignInPanel_Btn);
        second.SignIn(Email, Password);
        // With a copy already in the cloud the sign-in must not upload over it: no message
        // appears, and the choice panel opens instead.
        Assert.Null(game.Panel());
        Assert.True(second.Screen.settingsCloudExistsPanel.IsActiveInHierarchy);
        var uploaded = CloudSaveStorage.lastRetrievedDate;
        // The stored date starts with month, day and year in ten characters, as in 03/09/2030, so
        // the first ten are compared and the rest is left alone.
        Assert.Equal(
            game.UtcNow.ToString("MM/dd/yyyy", System.Globalization.CultureInfo.InvariantCulture),
            uploaded[..10]
        );
        Assert.Equal(CloudSaveStorage.ShownUploadDate(uploaded), second.Screen.retrieveProgressDate_Txt.Text);
        // Only the stars earned are checked, up to the slash; the total after it is left open.
        Assert.StartsWith($"{stars}/", second.Screen.retrieveProgress_Txt.Text);

        game.Tap(second.Screen.retrieve_Btn);
        Assert.Equal(InfoChoice.Retrieve, second.Dialog.currentInfoChoice);
        second.CloseDialog();
        // The loading scene has to be awaited first. The map is still active before the restart,
        // so waiting for the map alone would succeed at once, with nothing restored yet.
        game.RunUntil(() => game.App.Scenes.Active.Name == LoadingScene.Name, description: "the restart");
        game.RunUntil(
            () => game.App.Scenes.Active.Name == GameLogicManager.MapScene && GameLogicManager.instance is not null,
            description: "the map after the restore"
        );
        game.Step(3);

        // Compared byte for byte, so the camp file must come through the archive unchanged.
        Assert.Equal(camp, DataFolder.Current.Read(CloudSaveStorage.filename_Camp));
        Assert.Equal(321, Save_Manager.gold);
        // The restore also records which copy it took and whose it is, using the date noted before
        // the restart.
        Assert.Equal(uploaded, Prefs_Saves.LoadCloudDate());
        Assert.Equal(Email, Prefs_Saves.LoadUserEmail());
        // The backup was written only in the first installation and left out of the archive, so it
        // must not appear here.
        Assert.False(DataFolder.Current.Exists("SGB_backup.bin"));
        // Entering the camp shows that the restored file also works in play: the foal stands
        // there, once and not doubled.
        EnterCamp(game);
        Assert.Equal(1, Foals(game));
        // The restored player has been greeted already.
        Assert.False(Messages.thisPanel.IsActiveInHierarchy, "the camp greets the restored player again");
    }
}
