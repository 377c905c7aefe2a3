/*
 * Plays the premium land popup in a camp scene, from the sign on the ground to the store's sheet,
 * and checks its text for each kind of land. One test goes the player's way with taps, a cancelled
 * purchase and the back key; the other opens the popup directly and changes only the hub's scene
 * name between cases. Both reach the running game through static properties, so AtCamp has to come
 * first.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Offers;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Tests.Flow.Camp;

namespace Brambleholt.Game.Tests.Screens.Offers;

public sealed class PremiumLandGuiTests
{
    static GameDriver AtCamp() =>
        GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) });

    /// <summary>
    /// Looked up afresh on each use, so it follows the game now running; it is null until one has
    /// started.
    /// </summary>
    static GameLogicManager Hub => GameLogicManager.instance!;

    static PremiumLand_Gui Offer => Hub.ui_Manager!.premiumLand_Gui!;

    /// <summary>
    /// The number brings its own spaces, as in " 21 ", because the words are joined without any.
    /// </summary>
    static string TilesLine(string tiles) =>
        LocalizationDynamic.Unlock() + tiles + LocalizationDynamic.ExtraLandTiles();

    [Fact]
    public void A_tap_on_the_first_lands_sign_offers_it_and_buying_hands_it_to_the_store_and_closes()
    {
        using var game = AtCamp();
        game.Run(2);
        // The camp's first lesson speaks first.
        CampTutorialPlayer.ReadEveryPage(game);
        // The first land is the one with lock -1, and Single fails if there is none or more than
        // one. The camera is moved over its sign and a frame run, so that the screen point worked
        // out below lies in view.
        var sign = Hub.premiumGrounds.Single(ground => ground.LockUID == -1).Sign;
        Camera.Main!.Node.Position = sign.Position;
        game.Step();

        game.Tap(Camera.Main.WorldToScreen(sign.Position));
        game.Settle();

        Assert.Equal(WhichGuiIsOpen.PremiumLand_Gui, Hub.ui_Manager!.whichGuiIsOpen);
        Assert.True(Offer.thisCanvas.IsEnabled);
        Assert.Equal(
            (TilesLine(" 21 "), "5x", "$2.99", true, Offer.premiumLand1_SP),
            (
                Offer.premiumLandInfo_Txt.Text,
                Offer.premiumLandDiscount_Txt.Text,
                Offer.premiumLandPrice_Txt.Text,
                Offer.ribbon_GO.IsActive,
                Offer.premiumLand_Img.Sprite
            )
        );
        Assert.Equal("Premium Land", Offer.premiumLandTitle_Txt!.Text);

        // The button hands the land to the store and closes at once; the store's sheet asks, and a cancel buys nothing.
        game.Tap(Offer.premiumLand_Btn);
        // The purchase has only been handed over at this point: the popup is already closed while
        // the store's sheet still waits for an answer.
        game.Step(2);
        Assert.False(Offer.thisCanvas.IsEnabled);
        var sheet = game.Find<StoreSheet_Gui>();
        Assert.Equal("$2.99", sheet.price_Txt.Text);
        game.Tap(sheet.cancel_Btn);
        game.Settle();
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager.whichGuiIsOpen);
        // After the cancel the land must still be locked, which shows that closing the popup alone
        // grants nothing.
        Assert.True(Hub.gridStateManager.HasLockedLand(-1));

        // Opened by a direct call this time, to check that the back key closes it and returns to
        // the main screen.
        Offer.OpenPremiumLandGui(PremiumLand_Gui.PremiumLandType.premiumLand_2);
        game.PressBack();
        Assert.False(Offer.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager.whichGuiIsOpen);
    }

    [Fact]
    public void Each_land_shows_its_tiles_and_value_and_the_event_land_counts_by_the_event_scenes_name()
    {
        using var game = AtCamp();
        game.Step();
        (PremiumLand_Gui.PremiumLandType Type, string Scene, string Tiles, string Badge, bool Ribbon)[] cases =
        [
            (PremiumLand_Gui.PremiumLandType.premiumLand_2, "Camp", " 31 ", "7x", false),
            (PremiumLand_Gui.PremiumLandType.premiumLand_3, "Camp", " 37 ", "10x", false),
            (PremiumLand_Gui.PremiumLandType.premiumLand_Event, "Event_Halloween", " 13 ", "5x", true),
            (PremiumLand_Gui.PremiumLandType.premiumLand_Event, "Event_Summer_Japanese", " 12 ", "5x", true),
            // An event of no known name leaves the line as it was.
            (PremiumLand_Gui.PremiumLandType.premiumLand_Event, "Event_Unknown", " 12 ", "5x", true),
        ];
        // The order of the cases matters. The unknown event expects " 12 " only because the case
        // before it left that text in place; moved elsewhere, it would show another number.
        foreach (var (type, scene, tiles, badge, ribbon) in cases)
        {
            // Only the name is changed and no scene is loaded, since the popup picks the event's
            // tile count by this string.
            Hub.sceneName = scene;
            Offer.OpenPremiumLandGui(type);
            // The type stands on both sides so that a failure names the case it came from.
            Assert.Equal(
                (type, TilesLine(tiles), badge, ribbon),
                (type, Offer.premiumLandInfo_Txt.Text, Offer.premiumLandDiscount_Txt.Text, Offer.ribbon_GO.IsActive)
            );
            Offer.ClosePremiumLandGui();
        }
    }
}
