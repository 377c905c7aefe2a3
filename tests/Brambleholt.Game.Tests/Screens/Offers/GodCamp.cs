using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Offers;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Screens.Offers;

/// <summary>The camp past its lesson, with a god on his throne beside the middle of the view.</summary>
static class GodCamp
{
    public static GameLogicManager Hub => GameLogicManager.instance!;

    public static SpecialOfferLimited_Gui Screen => Hub.ui_Manager!.specialOfferLimited_Gui!;

    public static WhichGuiIsOpen OpenGui => Hub.ui_Manager!.whichGuiIsOpen;

    /// <summary>
    /// A new player's camp, on a day of the test's choosing (the game's first launch is a Wednesday), and with the
    /// content changed as the test says.
    /// </summary>
    public static GameDriver AtCamp(DateTimeOffset? now = null, Func<ContentFolder, ContentFolder>? content = null)
    {
        var setup = new GameSetup { Now = now ?? new GameSetup().Now };
        if (content is not null)
            setup = setup with { Configure = host => host with { Content = content(host.Content) } };
        var game = GameDriver.Start(setup);
        EnterCamp(game);
        return game;
    }

    /// <summary>From the start of the game to the camp, as a player past the camp's lesson.</summary>
    public static void EnterCamp(GameDriver game)
    {
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        game.App.Scenes.Load(GameLogicManager.CampScene);
        CampBook.RunUntilCamp(game);
        game.Settle();
    }

    /// <summary>Seats the god, unlocked, beside the view's middle.</summary>
    public static Actor SeatGod(GameDriver game, string id)
    {
        var data = (ActorData)CampBook.Definition(id);
        var saveID = GameLogicManager.GetGodSaveID(data.god.godType)!;
        Saves_GodValues.SaveGodEmblems(saveID, 3);
        Saves_GodValues.SaveGodUnlocked(saveID, GodState.Unlocked);
        var god = Hub.gridDataManager.SpawnActorStanding(
            data,
            new(Hub.mainCameraTransform.Position + new Vector2(-0.6f, 0), 0)
        );
        god.TriggerEvent(Entity.Event.RESTORED);
        game.Run(1);
        return god;
    }

    /// <summary>Taps the god as a player does, until his offers open: the first taps take the gifts on his lap.</summary>
    public static void TapGod(GameDriver game, Actor god)
    {
        for (var tap = 0; tap < 20 && !Screen.thisCanvas.IsEnabled; tap++)
        {
            game.Tap(Camera.Main!.WorldToScreen(god.GetObjectRendererRealWordPos().Flat()));
            game.Run(1);
        }
        Assert.True(Screen.thisCanvas.IsEnabled, "the god's offers did not open");
    }

    public static SpecialOfferLimited Offer(GodType god) => Hub.inAppManager!.GetGodOffer(god)!;

    /// <summary>What the store's grant of a one-time offer does before it hands back to the screen.</summary>
    public static void GrantOneTimeOffer(GodType god)
    {
        var offer = Offer(god);
        Data_Manager.SetRewardsFromGodSpecialOffer(offer.bonusesValues, offer.extraRewards);
        var before = Save_Manager.gems;
        Save_Manager.gems += offer.gems;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Saves_GodValues.SaveOneTimeOfferPurchased(GameLogicManager.GetGodSaveID(god)!);
        Screen.PlayGemPackPurchaseSequence(offer, before);
    }

    public static GodValues Saved(string saveID) => Saves_GodValues.LoadGodValues(saveID);
}
