namespace Brambleholt.Game.Screens.Hud;

public sealed partial class ItemSelectionInfo_Gui
{
    const float BodyWidth = 680;
    const float BodyHeight = 176;
    const float ActionSize = 76;
    const float ArrowButtonSize = 96;

    /// <summary>How far the title and the description stand in from the plaque's left edge.</summary>
    const float TextInset = 34;

    /// <summary>
    /// The title's room: beside the price row it stops short of it, and without one it has the plaque's whole width,
    /// so that a name shrinks only when it would not fit in the room that is really free.
    /// </summary>
    const float TitleWidthBesidePrice = BodyWidth - 360;

    const float TitleWidthAlone = BodyWidth - 2 * TextInset;

    /// <summary>The bar and its arrow, with the row of actions that stands on the bar's top edge.</summary>
    public static Box BarArea =>
        new(
            Vector2.Zero,
            new(Kit.Margin + ArrowButtonSize + Kit.SmallGap + BodyWidth, Kit.Margin + BodyHeight + ActionSize)
        );

    /// <summary>
    /// A wooden plaque at the bottom left, beside the arrow that folds it away: the title over the description, and
    /// under them the price and the actions that suit the selection. The bonus box stands over the plaque.
    /// </summary>
    public static ItemSelectionInfo_Gui Create()
    {
        var bar = new ItemSelectionInfo_Gui();
        var root = new UiRect(nameof(ItemSelectionInfo_Gui)) { Tag = Tag }.Stretched();
        root.Add(bar);
        bar.cameraLockedSprite = Sprite.Named("icon_lock");
        bar.cameraUnlockedSprite = Sprite.Named("icon_hand");
        bar.thisPanel = Kit.Layer(bar.Arrow(), bar.Body()).Grouped(out bar.thisCanvasGroup).Node;
        root.AddChild(bar.thisPanel);
        return bar;
    }

    KitButton Arrow()
    {
        var button = Kit.IconButton("icon_arrow", Tone.Wood, ArrowButtonSize)
            .Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Margin + (BodyHeight - ArrowButtonSize) / 2);
        (itemSelectionInfo_Btn, itemSelectionInfoArrow_Rect) = (button, button.Icon.Rect);
        return button;
    }

    UiRect Body()
    {
        // The word for selling gets the room of a long language's verb; a sale price has three digits at most.
        itemTitle_Txt = Kit.Outlined(width: TitleWidthBesidePrice, size: 36).Aligned(TextAlignment.Left);
        itemInfo_Txt = Kit.Paragraph(width: BodyWidth - 70, lines: 2, size: 26).Aligned(TextAlignment.Left);
        itemSellPrice_Txt = Kit.Heading(width: 80, size: 36).Aligned(TextAlignment.Left);
        itemSellTitle_Txt = Kit.Note(width: 130).Aligned(TextAlignment.Right);
        var price = Kit.Row(Kit.SmallGap, itemSellTitle_Txt, Kit.Icon("icon_coin", 48), itemSellPrice_Txt)
            .Anchored(Anchor.TopRight, -30, -20);
        priceRow = price;

        itemChain_Btn = Action("icon_book", Tone.Neutral);
        itemBlackHole_Btn = Action("icon_search", Tone.Magic);
        itemSkin_Btn = Action("icon_sparkle", Tone.Rose);
        itemSell_Btn = Action("icon_sell", Tone.Gold);
        var trash = Action("icon_trash", Tone.Danger);
        trashWarning = Kit.Icon("icon_exclamation", 48).Anchored(Anchor.TopRight, 8, 8).Hidden();
        itemTrash_Btn = trash.With(trashWarning);
        itemSort_Btn = Action("icon_arrow", Tone.Positive);
        tradeStatue_Btn = Action("icon_hammer", Tone.Wood);
        var cameraLock = Action("icon_lock", Tone.Wood);
        (toggleCameraLock_Btn, cameraLock_Img) = (cameraLock, cameraLock.Icon);
        cameraLockHint = Kit.Speech(width: 380, height: 150).Anchored(Anchor.Top, 0, 130).Hidden();
        cameraLock.With(cameraLockHint);
        var actions = Kit.Row(
            Kit.SmallGap,
            itemChain_Btn,
            itemBlackHole_Btn,
            itemSkin_Btn,
            itemSort_Btn,
            tradeStatue_Btn,
            itemSell_Btn,
            itemTrash_Btn,
            cameraLock
        );

        itemExtraInfo_Txt = Kit.Outlined(width: 400, size: 32);
        // The bonus box and the actions stand on the plaque's top edge, over the board's sky.
        itemExtraInfo_Rect = Kit.Shade(itemExtraInfo_Txt).Anchored(Anchor.TopLeft).Pivoted(0.5f, 0).Hidden().Rect;

        var body = Kit.Plaque(
                BodyWidth,
                BodyHeight,
                itemTitle_Txt.Anchored(Anchor.TopLeft, TextInset, -22),
                price,
                itemInfo_Txt.Anchored(Anchor.TopLeft, TextInset, -80),
                actions.Anchored(Anchor.TopRight, -24, ActionSize * 0.6f),
                itemExtraInfo_Rect
            )
            .Anchored(Anchor.BottomLeft)
            .Pivoted(0, 0.5f)
            .At(Kit.Margin + ArrowButtonSize + Kit.SmallGap, Kit.Margin + BodyHeight / 2);
        itemSelectionInfoParent_Rect = body.Rect;
        return body.Rect;
    }

    /// <summary>Gives the title the room beside the price row, or all of it when no price is shown.</summary>
    void FitTitleRoom()
    {
        var rect = itemTitle_Txt.Rect;
        rect.Size = rect.Size with { X = priceRow.IsActive ? TitleWidthBesidePrice : TitleWidthAlone };
    }

    static KitButton Action(string icon, Tone tone) => Kit.IconButton(icon, tone, ActionSize);
}
