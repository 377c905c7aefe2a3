using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Offers;

namespace Brambleholt.Harness.Commands;

// The premium land offer as a player opens it: by tapping the sign over the camp's first premium land, and the
// third land's offer; and the HUD's offer buttons counting down in February, past the campaign's eighth place.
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
            new(
                "offers_hud_countdowns",
                game =>
                {
                    ReadCampLesson(game);
                    Game.Saves.Save_Manager.campaignMapValues.campaignMapIndex = 8;
                    game.StayAway(TimeSpan.FromMinutes(1));
                    game.Run(seconds: 2);
                },
                AtCampSetup with
                {
                    Now = new(2027, 2, 12, 12, 0, 0, TimeSpan.Zero),
                }
            ),
        ];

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
