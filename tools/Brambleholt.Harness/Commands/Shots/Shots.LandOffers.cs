using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Offers;

namespace Brambleholt.Harness.Commands;

// The premium land offer as a player opens it: by tapping the sign over the camp's first premium land, and the
// third land's offer; and, in February past the campaign's eighth place, the seasonal offer popping up and the HUD's
// offer buttons counting down.
static partial class Shots
{
    static IEnumerable<Shot> LandOffers() =>
        [
            new("offers_premium_land_first", game => TapPremiumSign(game, -1), AtCampSetup),
            new(
                "offers_premium_land_third",
                game =>
                {
                    ReadCampLesson(game);
                    var offer = GameLogicManager.instance!.ui_Manager!.premiumLand_Gui!;
                    offer.OpenPremiumLandGui(PremiumLand_Gui.PremiumLandType.premiumLand_3);
                    game.Run(seconds: 1);
                },
                AtCampSetup
            ),
            new("offers_seasonal_pops_up", game => ComeBackInValentineWindow(game), InValentineWindow),
            new(
                "offers_hud_countdowns",
                game =>
                {
                    // The player closes the offer that popped up, and sees the HUD count the offers down.
                    ComeBackInValentineWindow(game);
                    game.PressBack();
                    game.Run(seconds: 2);
                },
                InValentineWindow
            ),
        ];

    static GameSetup InValentineWindow => AtCampSetup with { Now = new(2027, 2, 12, 12, 0, 0, TimeSpan.Zero) };

    /// <summary>Past the campaign's eighth place, the player comes back to the camp, and the seasonal offer pops up.</summary>
    static void ComeBackInValentineWindow(GameDriver game)
    {
        ReadCampLesson(game);
        Game.Saves.Save_Manager.campaignMapValues.campaignMapIndex = 8;
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Run(seconds: 2);
    }

    static void TapPremiumSign(GameDriver game, int lockUID)
    {
        ReadCampLesson(game);
        var sign = GameLogicManager.instance!.premiumGrounds.Single(ground => ground.LockUID == lockUID).Sign;
        Camera.Main!.Node.Position = sign.Position;
        game.Step();
        game.Tap(Camera.Main.WorldToScreen(sign.Position));
        game.Run(seconds: 1);
    }
}
