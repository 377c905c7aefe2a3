namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemChain_Gui
{
    const float BodyWidth = 1720;
    const float BodyHeight = 800;

    /// <summary>
    /// Puts the screen together from the kit: the chain's name on the ribbon, its description, and the scrolling row
    /// of cards. It starts hidden.
    /// </summary>
    public static ItemChain_Gui Create()
    {
        var gui = new ItemChain_Gui();
        gui.itemChainTitle_Txt = Kit.Title();
        gui.itemChainDescription_Txt = Kit.Paragraph(width: 1500, lines: 2, size: 38);
        gui.itemChainTopPanel = Kit.Area(1500, 110, gui.itemChainDescription_Txt.At(0, 0));

        var (scroll, firstSlot, secondSlot, clamp) = CardRow.Create();
        gui.itemChain_Scroll = scroll;
        gui.itemChainView_Rect = scroll.Viewport;
        gui.itemChainContent_Rect = scroll.Content;
        (gui.itemParent1_Rect, gui.itemParent2_Rect) = (firstSlot, secondSlot);
        gui.itemChainScroll_Manager = clamp;
        gui.itemChainPanel = Kit.Area(CardRow.Width, CardRow.Height * 0.75f, scroll);
        gui.refresh_Btn = Kit.IconButton("icon_restart");

        var dialog = Kit.Dialog(
                gui.itemChainTitle_Txt,
                BodyWidth,
                BodyHeight,
                Kit.Area(BodyWidth, 140, gui.itemChainTopPanel).Anchored(Anchor.Top, 0, -60),
                gui.rowArea = Kit.Area(BodyWidth, 660, gui.itemChainPanel).Anchored(Anchor.Bottom, 0, 0),
                gui.refresh_Btn.Anchored(Anchor.TopLeft, 10, -10)
            )
            .ClosedBy(out var close, out _);
        gui.close_Btn = close;
        gui.body = dialog.Body;
        gui.Default_GOs = [gui.itemParent1_Rect, gui.itemParent2_Rect];
        gui.thisCanvas = new Canvas().Named(nameof(ItemChain_Gui)).Tagged(Tag);
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
