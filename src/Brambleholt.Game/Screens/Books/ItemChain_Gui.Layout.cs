/*
 * Builds the chain book's screen in code. Create takes the ribbon title, the words and the
 * scrolling row from a BookPage, hands them to the ItemChain_Gui's fields, then wraps the page's
 * two bands in a kit dialog. The fields are filled before Hosting puts the screen and dialog on
 * the canvas and returns the result.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemChain_Gui
{
    /// <summary>
    /// Equals the two band heights given to BookPage, 140 + 660, so change the three together.
    /// </summary>
    const float BodyHeight = 800;

    /// <summary>
    /// Puts the screen together from the kit: the chain's name on the ribbon, its description, and the scrolling row
    /// of cards. It starts hidden.
    /// </summary>
    public static ItemChain_Gui Create()
    {
        var page = new BookPage(rowShare: 0.75f, wordsBandHeight: 140, rowBandHeight: 660);
        var gui = new ItemChain_Gui { page = page };
        (gui.itemChainTitle_Txt, gui.itemChainDescription_Txt) = (page.Title, page.Description);
        (gui.itemChainTopPanel, gui.itemChainPanel) = (page.Words, page.Row);
        (gui.itemChain_Scroll, gui.itemChainScroll_Manager) = (page.Scroll, page.Clamp);
        (gui.itemChainView_Rect, gui.itemChainContent_Rect) = (page.Scroll.Viewport, page.Scroll.Content);
        (gui.itemParent1_Rect, gui.itemParent2_Rect) = (page.FirstSlot, page.SecondSlot);
        gui.refresh_Btn = Kit.IconButton("icon_restart");

        var dialog = Kit.Dialog(
                gui.itemChainTitle_Txt,
                BookPage.Width,
                BodyHeight,
                page.WordsBand.Anchored(Anchor.Top, 0, -60),
                page.RowBand.Anchored(Anchor.Bottom, 0, 0),
                gui.refresh_Btn.Anchored(Anchor.TopLeft, 10, -10)
            )
            .ClosedBy(out var close, out _);
        gui.close_Btn = close;
        page.FramedIn(dialog);
        gui.Default_GOs = [gui.itemParent1_Rect, gui.itemParent2_Rect];
        // ItemChainScroll_Manager looks the screen up by this tag when it is created.
        gui.thisCanvas = new Canvas().Named(nameof(ItemChain_Gui)).Tagged(Tag);
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
