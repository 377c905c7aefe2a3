namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// Builds the card that the offer popups share: a framed card with the title on its ribbon, the description, the five
/// reward tiles, a discount seal, the buy button and the countdown panel that waits behind the card's foot, all over
/// a backdrop that darkens the camp.
/// </summary>
static class OfferLayout
{
    public const float RoomWidth = 1760;
    public const float RoomHeight = 820;
    const float TileGap = 40;
    const float StarSize = 96;
    public static readonly Vector2 BuyPlace = new(0, -300);

    /// <summary>Lays the card out on the screen, with the screen's own parts in the room beside the shared ones.</summary>
    public static DialogBox Build(OfferScreen screen, Tone ribbon, params ReadOnlySpan<Node> extras)
    {
        screen.offerTitle_Txt = Kit.Title();
        screen.offerDescription_Txt = Kit.Paragraph(width: 1400, lines: 2, size: 42).At(0, 300);
        OfferRewardTile[] tiles = [new(), new(), new(), new(), new()];
        (
            screen.offerParent1_Rect,
            screen.offerParent2_Rect,
            screen.offerParent3_Rect,
            screen.offerParent4_Rect,
            screen.offerParent5_Rect
        ) = (tiles[0], tiles[1], tiles[2], tiles[3], tiles[4]);
        var row = Kit.Row(TileGap, [.. tiles.Select(tile => tile.Node)]).At(0, 10);

        screen.buyOffer_Btn = Kit.Button(Tone.Positive, width: 420);
        screen.offerPrice_Txt = screen.buyOffer_Btn.Caption;
        screen.buyOffer_Btn.Node.LocalPosition = BuyPlace;

        screen.offerDiscount_Txt = Kit.Outlined(size: 48);
        screen.off_Txt = Kit.Outlined(width: 120, size: 30, tone: Tone.Danger).Anchored(Anchor.Bottom, 0, 26);
        var seal = Kit.Seal(screen.offerDiscount_Txt).With(screen.off_Txt).At(-RoomWidth / 2 + 20, RoomHeight / 2 + 10);

        screen.offerTimer_Txt = Kit.Heading(width: 280, size: 44);
        screen.timerPanel = Kit.Plaque(
            440,
            110,
            Kit.Icon("icon_clock", 72).At(-150, 0),
            screen.offerTimer_Txt.At(40, 0)
        ).Node;
        var timerHolder = Kit.Area(440, 110, screen.timerPanel).At(0, -RoomHeight / 2 - 150);

        // The stars keep to the card's upper corners, clear of the tiles and of the buttons at its foot.
        screen.starsParticles = Kit.Layer(
            Star(-600, RoomHeight / 2 - 20),
            Star(600, RoomHeight / 2 - 20),
            Star(RoomWidth / 2 - 120, RoomHeight / 2 - 70),
            Star(-RoomWidth / 2 + 120, RoomHeight / 2 - 120)
        ).Node;
        screen.starsParticles.IsActive = false;

        var dialog = Kit.Dialog(
                screen.offerTitle_Txt,
                RoomWidth,
                RoomHeight,
                [
                    timerHolder,
                    screen.offerDescription_Txt,
                    row,
                    screen.buyOffer_Btn,
                    .. extras,
                    seal,
                    screen.starsParticles,
                ]
            )
            .WithRibbon(ribbon)
            .ClosedBy(out screen.close_Btn, out _);
        screen.offerPanel = dialog.Panel;
        screen.thisImg = dialog.Backdrop.Image;
        screen.thisPanel = dialog.Node;

        screen.thisCanvas = new Canvas().With(dialog);
        screen.thisCanvas.Node.Name = screen.GetType().Name;
        screen.thisCanvas.Node.Add(screen);
        return dialog;
    }

    static Node Star(float x, float y) => Kit.Icon("icon_sparkle", StarSize).At(x, y).Node;
}
