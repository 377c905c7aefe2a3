/*
 * Builds the screen that collects the looks of the chains. Create stacks three bands in a kit
 * dialog: the collected count, a sideways scroll for the entries, and a row of potion counts. It
 * makes no entries itself, but places three slots in the scroll's content: the first, its right
 * neighbour and the one below, which mark the grid's origin, column step and row step. The labels,
 * slots and panels are kept in the screen's fields, and the hosted screen is returned.
 */
using System.Globalization;

namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemSkinInfo_Gui
{
    const float BodyWidth = 1720;

    // The kit's tallest dialog: a taller one puts its ribbon past the top of a wide window.
    const float BodyHeight = 820;
    const float ViewWidth = 1640;
    const float ViewHeight = 520;
    /// <summary>
    /// The second column is centred at 216 + 420 = 636.
    /// </summary>
    const float ColumnStep = 420;
    /// <summary>
    /// Negative because the grid runs downwards from the top: the second row is centred at -125 -
    /// 250 = -375.
    /// </summary>
    const float RowStep = -250;
    /// <summary>
    /// Tied to the five count fields, the potion icons' names and the centring by i - 2 below; a
    /// sixth kind needs all of them changed.
    /// </summary>
    const int PotionKinds = 5;

    /// <summary>
    /// The looks collected on the ribbon's right, the chains' entries in a sideways scroll and the potions held along
    /// the foot. It starts hidden.
    /// </summary>
    public static ItemSkinInfo_Gui Create()
    {
        var gui = new ItemSkinInfo_Gui
        {
            lock_Sp = Sprite.Named("icon_lock"),
            key_Sp = Sprite.Named("icon_tick"),
            anyEgg_Sp = Sprite.Named("icon_egg"),
        };
        gui.itemSkinInfoTitle_Txt = Kit.Title();
        gui.skinsCollected_Txt = Kit.Heading(width: 200, size: 48);
        var collected = Kit.Plaque(
            560,
            100,
            Kit.Text(LocalizationDynamic.SkinsCollected(), width: 320, size: 34).At(-95, 0),
            gui.skinsCollected_Txt.At(170, 0)
        );
        gui.topPanel = Kit.Area(BodyWidth, 110, Kit.Area(10, 10), collected.Anchored(Anchor.Right, -40, 0));

        var scroll = gui.itemSkinInfo_Scroll = Kit.ScrollView(Axis.Horizontal, ViewWidth, ViewHeight);
        gui.itemSkinInfoView_Rect = scroll.Viewport;
        gui.itemSkinInfoContent_Rect = scroll.Content;
        // Gives 560 * 0.35 + 20 = 216, and firstY gives -125. These are centres, so an entry at
        // 0.7 of its size, 392 by 210, would stand 20 in from the left and the top.
        var firstX = ItemSkinInfoEntry.Width * 0.35f + 20;
        var firstY = -ItemSkinInfoEntry.Height * 0.35f - 20;
        gui.itemSkinInfoParent_Rect = Place(firstX, firstY);
        gui.itemSkinInfoParentRight_Rect = Place(firstX + ColumnStep, firstY);
        gui.itemSkinInfoParentBot_Rect = Place(firstX, firstY + RowStep);
        scroll.Content.With(
            gui.itemSkinInfoParent_Rect,
            gui.itemSkinInfoParentRight_Rect,
            gui.itemSkinInfoParentBot_Rect
        );
        // The entries stand from the well's left edge, over its whole height.
        (scroll.Content.AnchorMin, scroll.Content.AnchorMax, scroll.Content.Pivot) = (
            new(0, 0),
            new(0, 1),
            new(0, 0.5f)
        );
        // Set after the anchors and pivot, since it is measured from them: zero puts the content's
        // left edge on the viewport's.
        scroll.Content.AnchoredPosition = Vector2.Zero;

        var counts = new Label[PotionKinds];
        gui.botPanel = Kit.Area(BodyWidth, 130);
        for (var i = 0; i < PotionKinds; i++)
        {
            counts[i] = Kit.Heading(width: 120, size: 44);
            // Icon names count from 1, so i = 0 loads skin_potion_1.
            var name = "skin_potion_" + (i + 1).ToString(CultureInfo.InvariantCulture);
            // Centres the slips at -560, -280, 0, 280 and 560; each is 240 wide, which leaves gaps
            // of 40.
            gui.botPanel.With(
                Kit.Slip(240, 110, Kit.Icon(name, 90).At(-55, 0), counts[i].At(50, 0)).At((i - 2) * 280, 0)
            );
        }
        (
            gui.ingredient1Count_Txt,
            gui.ingredient2Count_Txt,
            gui.ingredient3Count_Txt,
            gui.ingredient4Count_Txt,
            gui.ingredient5Count_Txt
        ) = (counts[0], counts[1], counts[2], counts[3], counts[4]);

        // Measured from the top, the count's panel takes 40 to 150 and the scroll begins at 160,
        // so a taller panel would run into the entries.
        var dialog = Kit.Dialog(
                gui.itemSkinInfoTitle_Txt,
                BodyWidth,
                BodyHeight,
                gui.topPanel.Anchored(Anchor.Top, 0, -40),
                Kit.Area(ViewWidth, ViewHeight, scroll).Anchored(Anchor.Top, 0, -160),
                gui.botPanel.Anchored(Anchor.Bottom, 0, 30)
            )
            .ClosedBy(out var close, out _);
        gui.close_Btn = close;
        gui.Default_GOs =
        [
            gui.itemSkinInfoParent_Rect,
            gui.itemSkinInfoParentRight_Rect,
            gui.itemSkinInfoParentBot_Rect,
        ];
        gui.thisCanvas = new Canvas().Named(nameof(ItemSkinInfo_Gui));
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    /// <summary>A slot of the grid, held by the content's top-left corner.</summary>
    static UiRect Place(float x, float y) =>
        Kit.Area(ItemSkinInfoEntry.Width, ItemSkinInfoEntry.Height)
            .Anchored(Anchor.TopLeft)
            .Pivoted(0.5f, 0.5f)
            .At(x, y);
}
