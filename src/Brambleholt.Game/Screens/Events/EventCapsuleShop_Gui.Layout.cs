/*
 * Builds the shop's node tree and fills the fields that the rest of the class works with. Create
 * makes the four tier panels first, since the buy buttons, the bronze sprites and the countdown's
 * place come from them. The cards then go into a row, the row into a dialog and the dialog onto a
 * new canvas, which also carries the shop component.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventCapsuleShop_Gui
{
    /// <summary>
    /// Four cards of 360 take 1440 of this width, which leaves 260 for the gaps and the sides.
    /// </summary>
    const float RoomWidth = 1700;
    const float RoomHeight = 660;

    /// <summary>
    /// Four capsule cards side by side in one dialog, bronze to diamond, with the free claim's countdown under the
    /// bronze card. It starts hidden.
    /// </summary>
    public static EventCapsuleShop_Gui Create()
    {
        var shop = new EventCapsuleShop_Gui();
        shop.bronzeCapsulePanel = CapsuleTierPanel.Create(Tone.Wood);
        shop.silverCapsulePanel = CapsuleTierPanel.Create(Tone.Muted);
        shop.goldCapsulePanel = CapsuleTierPanel.Create(Tone.Gold);
        shop.diamondCapsulePanel = CapsuleTierPanel.Create(Tone.Neutral);
        (shop.buyBronzeCapsule_Btn, shop.buySilverCapsule_Btn, shop.buyGoldCapsule_Btn, shop.buyDiamondCapsule_Btn) = (
            shop.bronzeCapsulePanel.buy_Btn,
            shop.silverCapsulePanel.buy_Btn,
            shop.goldCapsulePanel.buy_Btn,
            shop.diamondCapsulePanel.buy_Btn
        );
        shop.bronzeCapsuleFreeSprite = Tone.Positive.Art("button");
        // Taken while the button still has the look it was built with; once ShowBronzeFree has
        // swapped the sprite, this would pick up the free look instead.
        shop.bronzeCapsuleBuySprite = shop.buyBronzeCapsule_Btn.Image.Sprite;
        shop.freeCapsuleTimer_Txt = Kit.Outlined(size: 36, width: 340).Anchored(Anchor.Bottom, 0, -56);
        shop.bronzeCapsulePanel.card.With(shop.freeCapsuleTimer_Txt);

        var row = Kit.Row(
                Kit.Gap,
                shop.bronzeCapsulePanel.Node,
                shop.silverCapsulePanel.Node,
                shop.goldCapsulePanel.Node,
                shop.diamondCapsulePanel.Node
            )
            .At(0, 30);
        var dialog = Kit.Dialog(shop.title_Txt = Kit.Title(Words.Of(TitleTerm)), RoomWidth, RoomHeight, row.Node)
            .WithRibbon(Tone.Rose)
            .ClosedBy(out shop.close_Btn, out _);

        shop.thisCanvas = new Canvas().With(dialog);
        shop.thisCanvas.Node.Name = nameof(EventCapsuleShop_Gui);
        shop.thisCanvas.Node.Add(shop);
        // Comes after thisCanvas is set, because IsShowing reads its state from that canvas.
        shop.SetCanvas(false);
        return shop;
    }
}
