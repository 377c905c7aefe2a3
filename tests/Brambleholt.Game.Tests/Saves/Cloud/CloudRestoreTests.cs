using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using static Brambleholt.Game.Tests.Flow.Camp.CampTutorialPlayer;

namespace Brambleholt.Game.Tests.Saves.Cloud;

public sealed class CloudRestoreTests : IDisposable
{
    const string Foal = "pegasus_2";

    readonly CloudPlace cloud = new();
    readonly TestAccount account = new();

    public void Dispose() => cloud.Dispose();

    static int Foals(GameDriver game) => game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == Foal);

    /// <summary>Downloads the account's copy, and follows the restart until the map is back.</summary>
    static void Restore(GameDriver game)
    {
        CloudSaveStorage.Download();
        game.RunUntil(() => game.App.Scenes.Active.Name == LoadingScene.Name, description: "the restart");
        game.RunUntil(
            () => game.App.Scenes.Active.Name == GameLogicManager.MapScene && GameLogicManager.instance is not null,
            description: "the map after the restore"
        );
        game.Step(3);
    }

    [Fact]
    public void A_camp_uploaded_from_one_installation_comes_back_whole_in_an_empty_one()
    {
        byte[] camp;
        using (var first = StartOnMapAfterIntroductions())
        {
            EnterCamp(first);
            ReadEveryPage(first);
            HatchEggs(first, "pegasus_1");
            Assert.Equal(1, Foals(first));
            if (Messages.thisPanel.IsActiveInHierarchy)
                ReadEveryPage(first);
            BackToMap(first);
            Saves_Gameplay.SaveGold(321);
            // The god save's own backup name is not among the files that travel.
            DataFolder.Current.Write("SGB_backup.bin", [1, 2, 3]);
            cloud.Connect(first, account);

            // A fresh sign-in with no copy in the cloud uploads this one.
            first.ExpectError(
                "ErrorCode: -13010",
                () =>
                {
                    CloudSaveStorage.LogInFromUI(false);
                    first.Settle();
                }
            );

            Assert.Equal(LocalizationDynamic.CloudSaveUploaded(), first.PanelTitle());
            camp = DataFolder.Current.Read(CloudSaveStorage.filename_Camp);
            Assert.False(DataFolder.Current.Exists(CloudSaveStorage.filename_Zip));
            Assert.False(DataFolder.Current.Exists(CloudSaveStorage.filename_CloudMetadata));
            var entries = CloudFixture.EntriesOf(File.ReadAllBytes(cloud.FileOf(account, "save.zip")));
            Assert.Subset(
                entries.ToHashSet(),
                new HashSet<string> { "Camp.bin", "SG.bin", "SP.bin", "PSE.bin", "PSA.bin" }
            );
            Assert.DoesNotContain("SGB_backup.bin", entries);
            Assert.True(File.Exists(cloud.FileOf(account, "metadata.bin")));
        }

        using var second = CloudFixture.OnMap();
        cloud.Connect(second, account);
        CloudSaveStorage.LogInFromUI(true);
        second.Settle();
        // The copy is offered on the cloud screen, not as a message.
        Assert.Null(second.Panel());
        var uploaded = CloudSaveStorage.lastRetrievedDate;
        Assert.Equal(
            second.UtcNow.ToString("MM/dd/yyyy", System.Globalization.CultureInfo.InvariantCulture),
            uploaded[..10]
        );

        Restore(second);

        Assert.Equal(camp, DataFolder.Current.Read(CloudSaveStorage.filename_Camp));
        Assert.Equal(321, Save_Manager.gold);
        Assert.Equal(uploaded, Prefs_Saves.LoadCloudDate());
        Assert.Equal(account.GetUserEmail(), Prefs_Saves.LoadUserEmail());
        Assert.False(DataFolder.Current.Exists("SGB_backup.bin"));
        EnterCamp(second);
        Assert.Equal(1, Foals(second));
    }
}
