/*
 * Checks the offer shown on completing an event: its row of reward tiles, a creature's blinking,
 * and the purchase through the store. Entries turns pairs of id and amount into offer data by way
 * of the running game's registry, so a game must be started before it is called. The tests pass
 * that data to ShowEventCompletionOffer, let the screen settle, and inspect the tiles or tap the
 * buy button. Showing the offer again while it is open replaces its tiles.
 */
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Screens.Events;

/// <summary>The completion offer lays out one tile per entry, centred, and sells them through the store.</summary>
public sealed class EventCompletionOfferTests
{
    static SpecialOfferData[] Entries(params (string Id, int Amount)[] entries)
    {
        // The instance is set by a running game; without one there is no registry to look in.
        var hub = GameLogicManager.instance!;
        return
        [
            .. entries.Select(entry => new SpecialOfferData
            {
                entityData = hub.gridStateManager.GetEntityDataFromRegistry(entry.Id),
                amount = entry.Amount,
            }),
        ];
    }

    [Fact]
    public void The_row_has_a_centred_tile_per_entry_with_the_fixed_captions_and_badges_from_two_up()
    {
        using var game = EventBoard.Start();
        var ui = game.Ui();
        var offer = ui.eventCompletionOffer_Gui!;

        offer.ShowEventCompletionOffer(Entries(("gem_2", 1), ("coin_2", 5), ("orb_1", 2)));
        game.Run(1.5f);
        Assert.Equal(WhichGuiIsOpen.EventOffer_Gui, ui.whichGuiIsOpen);
        Assert.True(offer.IsShowing);
        Assert.False(ui.main_Gui!.thisPanel.IsActiveInHierarchy && ui.main_Gui.thisCanvas.IsEnabled);
        var tiles = offer.rewardTiles;
        Assert.Equal(3, tiles.Count);
        // Centred means that the outer tiles lie equally far from zero on opposite sides, with the
        // middle one of three at zero.
        Assert.Equal(-tiles[0].Node.LocalPosition.X, tiles[2].Node.LocalPosition.X, 0.01f);
        Assert.Equal(0, tiles[1].Node.LocalPosition.X, 0.01f);
        Assert.Equal("+200 Gems!", tiles[0].Title.Text);
        // An amount of one gets no badge; 5 and 2 do.
        Assert.Equal([false, true, true], tiles.Select(tile => tile.Amount.Node.IsActive));
        Assert.Equal("x5", tiles[1].Amount.Caption.Text);
        Assert.True(offer.starParticles.IsActive);

        // Shown again without closing: six tiles are expected, not nine, so the first three must
        // be gone. An even row has no middle tile, so only its ends are compared.
        offer.ShowEventCompletionOffer(
            Entries(("gem_2", 1), ("coin_2", 5), ("orb_1", 2), ("coin_1", 12), ("orb_2", 1), ("coin_3", 1))
        );
        game.Step();
        Assert.Equal(6, offer.rewardTiles.Count);
        // The caption belongs to the entry and is not built from its amount, which is 12 here.
        Assert.Equal("10+ Owl Eggs!", offer.rewardTiles[3].Title.Text);
        Assert.Equal(-offer.rewardTiles[0].Node.LocalPosition.X, offer.rewardTiles[5].Node.LocalPosition.X, 0.01f);
        Assert.All(offer.rewardTiles, tile => Assert.False(tile.Destination.Node.IsActive));

        game.PressBack();
        game.Step();
        Assert.False(offer.IsShowing);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, ui.whichGuiIsOpen);
    }

    [Fact]
    public void A_creature_on_the_offer_blinks_only_while_the_offer_is_open()
    {
        using var game = EventBoard.Start();
        var offer = game.Ui().eventCompletionOffer_Gui!;
        // Opened three times over, so that a blink left running by an earlier opening would still
        // be there after the close.
        for (var opening = 0; opening < 3; opening++)
        {
            offer.ShowEventCompletionOffer(Entries(("gem_2", 1), ("owl_3", 1)));
            game.Step();
        }
        var creature = offer.rewardTiles[1].Creature.Skeleton;
        // The blink's own track, held to watch it; emptied at once, so that only a later blink shows on it.
        var blinks = creature.Queue(2, "Blink");

        offer.CloseEventCompletionOffer();
        creature.Clear(2);
        var blinked = false;
        // Watches up to 600 frames and stops at the first blink, so a failure shows early while a
        // pass takes the whole span.
        for (var frame = 0; frame < 600 && !blinked; frame++)
        {
            game.Step();
            blinked = blinks.Animation is not null;
        }

        Assert.False(blinked);
    }

    [Fact]
    public void Buying_opens_the_stores_sheet_with_the_offers_price_and_a_cancel_leaves_the_offer_open()
    {
        using var game = EventBoard.Start();
        var inApp = game.Find<InAppManager>();
        // The price comes from the store, so the offer is opened only once the store is ready.
        game.RunUntil(inApp.IsInitialized, description: "the store to be ready");
        var offer = game.Ui().eventCompletionOffer_Gui!;
        offer.ShowEventCompletionOffer(Entries(("gem_2", 1), ("coin_2", 5)));
        game.Run(1.5f);
        Assert.Equal(inApp.GetEventCompletionOfferPrice(), offer.price_Txt.Text);
        // Both sides would also match if neither had a price, so the dash shown for a missing one
        // is ruled out.
        Assert.NotEqual("-", offer.price_Txt.Text);

        game.Tap(offer.buy_Btn);
        game.Step(2);
        var sheet = game.Find<StoreSheet_Gui>();
        // The sheet must ask for the same price that the offer promised.
        Assert.Equal(offer.price_Txt.Text, sheet.price_Txt.Text);
        game.Tap(sheet.cancel_Btn);
        game.Step(3);
        // Cancelling returns the player to the offer, which can still be bought.
        Assert.True(offer.IsShowing);
    }
}
