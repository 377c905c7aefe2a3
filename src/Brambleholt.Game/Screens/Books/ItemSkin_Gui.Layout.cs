namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemSkin_Gui
{
    // The kit's tallest dialog: a taller one puts its ribbon past the top of a wide window.
    const float BodyHeight = 820;
    const int PotionLevels = 5;

    /// <summary>
    /// The chain's looks on the ribbon and its row of cards, with the three look buttons, the recipe of a locked look
    /// and the unlock and equip buttons below. It starts hidden.
    /// </summary>
    public static ItemSkin_Gui Create()
    {
        var page = new BookPage(rowShare: 0.6f, wordsBandHeight: 120, rowBandHeight: 500);
        var gui = new ItemSkin_Gui { page = page };
        (gui.itemSkinTitle_Txt, gui.itemSkinDescription_Txt) = (page.Title, page.Description);
        (gui.itemSkinTopPanel, gui.itemSkinPanel) = (page.Words, page.Row);
        gui.itemSkin_Scroll = page.Scroll;
        gui.itemSkinScroll_Manager = page.Scroll.Node.Add(new ItemSkinScroll_Manager { clamp = page.Clamp });
        (gui.itemSkinView_Rect, gui.itemSkinContent_Rect) = (page.Scroll.Viewport, page.Scroll.Content);
        (gui.itemParent1_Rect, gui.itemParent2_Rect) = (page.FirstSlot, page.SecondSlot);

        (gui.skin1_Btn, gui.skin2_Btn, gui.skin3_Btn) = (SkinButton.Create(), SkinButton.Create(), SkinButton.Create());
        gui.itemSkinBotPanel = Kit.Area(
            720,
            220,
            gui.skin1_Btn.Button.At(-230, 0),
            gui.skin2_Btn.Button.At(0, 0),
            gui.skin3_Btn.Button.At(230, 0)
        );
        gui.ingredientsPanel = Kit.Area(700, 150);
        for (var level = 1; level <= PotionLevels; level++)
            gui.ingredientsPanel.With(Ingredient(level));

        gui.unlock_Btn = Kit.Button(Tone.Gold, LocalizationDynamic.Unlock(), width: 320);
        gui.equip_Btn = Kit.Button(Tone.Positive, LocalizationDynamic.Equip(), width: 320);
        var hint = Kit.Speech(LocalizationDynamic.NotEnoughPotions(), width: 560, height: 200);
        // The bubble is shown mirrored; its words are turned back so that they read the right way.
        hint.Caption.Node.LocalScale = new(-1, 1);
        gui.confirmUnlockPanel = hint.Anchored(Anchor.BottomRight, -480, 170).Hidden().Node;

        var dialog = Kit.Dialog(
                gui.itemSkinTitle_Txt,
                BookPage.Width,
                BodyHeight,
                page.WordsBand.Anchored(Anchor.Top, 0, -40),
                page.RowBand.Anchored(Anchor.Top, 0, -140),
                gui.ingredientsPanel.Anchored(Anchor.Bottom, 170, 40),
                gui.itemSkinBotPanel.Anchored(Anchor.BottomLeft, 40, -50),
                Kit.Area(340, 140, gui.unlock_Btn, gui.equip_Btn).Anchored(Anchor.BottomRight, -60, 40),
                hint
            )
            .ClosedBy(out var close, out _);
        gui.close_Btn = close;
        page.FramedIn(dialog);
        gui.Default_GOs = [gui.itemParent1_Rect, gui.itemParent2_Rect];
        gui.thisCanvas = new Canvas().Named(nameof(ItemSkin_Gui)).Tagged(Tag);
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    /// <summary>A potion's place in the recipe: its picture and the count held against the count asked.</summary>
    static UiRect Ingredient(int level)
    {
        var slot = Kit.Area(220, 120, Kit.Icon(size: 90).At(-58, 0), Kit.Heading(width: 120, size: 44).At(45, 0));
        slot.Name = "Potion " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return slot;
    }
}
