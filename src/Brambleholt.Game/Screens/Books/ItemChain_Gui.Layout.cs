namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemChain_Gui
{
    const float BodyWidth = 1720;
    const float BodyHeight = 800;

    // The row is drawn larger and shrunk by the interface scale, and its viewport widened to fit the screen again.
    const float RowWidth = 1680;
    const float RowHeight = 880;
    const float RowPadding = 40;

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

        var scroll = gui.itemChain_Scroll = Kit.ScrollView(Axis.Horizontal, RowWidth, RowHeight);
        gui.itemChainView_Rect = scroll.Viewport;
        gui.itemChainContent_Rect = scroll.Content;
        var first = RowPadding + ItemChainCard.Width / 2;
        gui.itemParent1_Rect = Slot(first);
        gui.itemParent2_Rect = Slot(first + ItemChainCard.Step);
        var rowStart = Marker("Row Start").Anchored(Anchor.Left);
        var rowEnd = Marker("Row End").Anchored(Anchor.Right);
        scroll.Content.With(rowStart, rowEnd, gui.itemParent1_Rect, gui.itemParent2_Rect);
        var viewRight = Marker("View Right").Anchored(Anchor.Right);
        var viewLeft = Marker("View Left").Anchored(Anchor.Left);
        scroll.Viewport.With(viewRight, viewLeft);
        gui.itemChainScroll_Manager = scroll.Node.Add(
            new ItemChainScroll_Manager
            {
                scroll = scroll,
                contentMinTR = rowStart,
                contentMaxTR = rowEnd,
                viewportMinTR = viewRight,
                viewportMaxTR = viewLeft,
            }
        );
        gui.itemChainPanel = Kit.Area(RowWidth, RowHeight * 0.75f, scroll);
        gui.refresh_Btn = Kit.IconButton("icon_restart");

        var dialog = Kit.Dialog(
                gui.itemChainTitle_Txt,
                BodyWidth,
                BodyHeight,
                Kit.Area(BodyWidth, 140, gui.itemChainTopPanel).Anchored(Anchor.Top, 0, -60),
                Kit.Area(BodyWidth, 660, gui.itemChainPanel).Anchored(Anchor.Bottom, 0, 0),
                gui.refresh_Btn.Anchored(Anchor.TopLeft, 10, -10)
            )
            .ClosedBy(out var close, out _);
        gui.close_Btn = close;
        gui.Default_GOs = [gui.itemParent1_Rect, gui.itemParent2_Rect];
        gui.thisCanvas = new Canvas().With(dialog);
        gui.thisCanvas.Node.Name = nameof(ItemChain_Gui);
        gui.thisCanvas.Node.Tag = Tag;
        gui.thisCanvas.SetShown(false);
        return gui.thisCanvas.Node.Add(gui);
    }

    /// <summary>Where a card goes: held by the row's left end, so that the row can grow without moving its cards.</summary>
    static UiRect Slot(float x) =>
        Kit.Area(ItemChainCard.Width, ItemChainCard.Height).Anchored(Anchor.Left).Pivoted(0.5f, 0.5f).At(x, 0);

    static UiRect Marker(string name) => new(name);
}
