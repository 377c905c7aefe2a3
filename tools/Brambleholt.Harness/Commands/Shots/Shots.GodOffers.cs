using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Offers;

namespace Brambleholt.Harness.Commands;

// Zeus's offers, opened by tapping him on his throne: the one-time offer, the weekly chest on his day with the bubble
// that asks to confirm, the chest on another day, the one-time offer once sold, and the gems it brought flying to the
// top bar.
static partial class Shots
{
    static IEnumerable<Shot> GodOffers() =>
        [
            new("god_offer_one_time", game => OpenZeusOffers(game)),
            new(
                "god_offer_weekly_confirm",
                game =>
                {
                    var screen = OpenZeusOffers(game, daysLater: 5);
                    game.Tap(screen.openWeeklyOffer_Btn.Tab);
                    Save_Manager.gems = Math.Max(Save_Manager.gems, 500);
                    game.Tap(screen.buyWeeklyOffer_Btn);
                    game.Run(seconds: 0.7f);
                }
            ),
            new(
                "god_offer_weekly_waiting",
                game =>
                {
                    Saves_GodValues.SaveOneTimeOfferPurchased("Zeus");
                    OpenZeusOffers(game);
                }
            ),
            new(
                "god_offer_sold",
                game =>
                {
                    var screen = OpenZeusOffers(game);
                    Saves_GodValues.SaveOneTimeOfferPurchased("Zeus");
                    game.Tap(screen.openWeeklyOffer_Btn.Tab);
                    game.Tap(screen.openOneTimeTimeOffer_Btn.Tab);
                    game.Run(seconds: 0.3f);
                }
            ),
            new(
                "god_offer_gems_flying",
                game =>
                {
                    OpenZeusOffers(game);
                    var hub = GameLogicManager.instance!;
                    var offer = hub.inAppManager!.GetGodOffer(GodType.Zeus)!;
                    var before = Save_Manager.gems;
                    Save_Manager.gems += offer.gems;
                    hub.ui_Manager!.specialOfferLimited_Gui!.PlayGemPackPurchaseSequence(offer, before);
                    game.Run(seconds: 1.6f);
                }
            ),
        ];

    /// <summary>
    /// Zeus won over with his three emblems and tapped on his throne until his offers open, the first taps taking the
    /// gifts on his lap; a number of days later when asked, Monday being his day.
    /// </summary>
    static SpecialOfferLimited_Gui OpenZeusOffers(GameDriver game, int daysLater = 0)
    {
        EmblemsForZeus(game, 3, 8);
        game.MoveClock(TimeSpan.FromDays(daysLater));
        var zeus = GameLogicManager.instance!.GetGodActor(GodType.Zeus)!;
        var screen = GameLogicManager.instance.ui_Manager!.specialOfferLimited_Gui!;
        for (var tap = 0; tap < 20 && !screen.thisCanvas.IsEnabled; tap++)
        {
            game.Tap(Camera.Main!.WorldToScreen(zeus.GetObjectRendererRealWordPos().Flat()));
            game.Run(seconds: 1);
        }
        game.Run(seconds: 0.5f);
        return screen;
    }
}
