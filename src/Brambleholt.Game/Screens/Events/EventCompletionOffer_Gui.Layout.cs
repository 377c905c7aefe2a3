/*
 * Builds the completion offer's popup and fills the fields that the rest of the class fills with
 * text, moves and shows. Create lays out the texts, five reward tiles, the buy button and the
 * sparkles, puts them in a dialog and hosts that on a new canvas. The tiles' positions matter
 * later, as Bind and InitRewards read the row's spacing from the first two.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventCompletionOffer_Gui
{
    const float RoomWidth = 1900;
    const float RoomHeight = 820;
    const float TileGap = 40;
    const int AuthoredTiles = 5;

    /// <summary>
    /// A gold-ribboned card over a dimmed board: the description, a centred row of reward tiles, and the buy button
    /// with the store's price. It starts hidden.
    /// </summary>
    public static EventCompletionOffer_Gui Create()
    {
        var offer = new EventCompletionOffer_Gui();
        offer.title_Txt = Kit.Title();
        offer.description_Txt = Kit.Paragraph(width: 1500, lines: 2, size: 42).At(0, 300);
        offer.offerRewardsParent_Rect = Kit.Area(RoomWidth - 100, OfferRewardTile.Height).At(0, 10);
        for (var i = 0; i < AuthoredTiles; i++)
        {
            var tile = new OfferRewardTile();
            offer.offerRewardsParent_Rect.AddChild(tile.Node);
            offer.rewardTiles.Add(tile);
            // Centres the row on zero: with five tiles the middle index is 2, so the tiles stand
            // at -2, -1, 0, 1 and 2 steps of tile width plus 40.
            tile.Node.LocalPosition = new((OfferRewardTile.Width + TileGap) * (i - (AuthoredTiles - 1) / 2f), 0);
        }
        offer.buy_Btn = Kit.Button(Tone.Positive, width: 420).At(0, -300);
        // The price is the buy button's own caption, so writing price_Txt relabels the button.
        offer.price_Txt = offer.buy_Btn.Caption;
        offer.starParticles = Kit.Layer(
                Kit.Icon("icon_sparkle", 96).At(-640, RoomHeight / 2 - 20).Node,
                Kit.Icon("icon_sparkle", 96).At(640, RoomHeight / 2 - 20).Node,
                Kit.Icon("icon_sparkle", 96).At(RoomWidth / 2 - 120, RoomHeight / 2 - 70).Node,
                Kit.Icon("icon_sparkle", 96).At(-RoomWidth / 2 + 120, RoomHeight / 2 - 120).Node
            )
            .ClickThrough()
            .Node;
        // The sparkles stay hidden until PlayOpenAnimation's callback turns them on.
        offer.starParticles.IsActive = false;

        var dialog = Kit.Dialog(
                offer.title_Txt,
                RoomWidth,
                RoomHeight,
                offer.description_Txt.Node,
                offer.offerRewardsParent_Rect,
                offer.buy_Btn.Node,
                offer.starParticles
            )
            .WithRibbon(Tone.Gold)
            .ClosedBy(out offer.close_Btn, out _);
        // The panel and the backdrop are kept apart because the opening animation takes them as
        // separate pieces.
        offer.offersPanel = dialog.Panel;
        offer.background_Img = dialog.Backdrop.Image;

        offer.thisCanvas = new Canvas().With(dialog);
        offer.thisCanvas.Node.Name = nameof(EventCompletionOffer_Gui);
        offer.thisCanvas.Node.Add(offer);
        offer.SetCanvas(false);
        return offer;
    }
}
