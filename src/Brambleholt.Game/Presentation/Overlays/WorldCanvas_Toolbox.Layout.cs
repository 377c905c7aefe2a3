namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Toolbox
{
    /// <summary>What one canvas unit measures in the world: the chooser spans about three cells.</summary>
    public const float CanvasScale = 0.005f;

    public const int SlotCount = 3;

    const float PanelWidth = SlotCount * ToolboxSlot.Width + (SlotCount + 1) * Kit.SmallGap + 2 * Kit.Gap;
    const float PanelHeight = ToolboxSlot.Height + 2 * Kit.Gap;
    const float ConfirmSize = 150;

    /// <summary>
    /// The chooser is a dialog: it draws over everything on the board, also over the floating labels and the bars of
    /// whatever stands lower on the screen than the toolbox.
    /// </summary>
    const int DialogOrder = 1000;

    public static WorldCanvas_Toolbox Create()
    {
        var slots = Enumerable.Range(0, SlotCount).Select(ToolboxSlot.Create).ToList();
        var slotRow = Kit.Area(PanelWidth - 2 * Kit.Gap, ToolboxSlot.Height, [.. slots.Select(slot => slot.Node)]);
        var back = Kit.Panel(PanelWidth, PanelHeight);

        var confirm = Kit.IconButton("icon_tick", Tone.Positive, ConfirmSize);
        var hand = PointingHand.Create();
        var popping = Kit.Area(
            PanelWidth,
            PanelHeight,
            back,
            slotRow,
            confirm.Anchored(Anchor.Bottom, 0, -ConfirmSize / 2),
            hand.Node.At(-ToolboxSlot.Width - Kit.SmallGap + 75, -85)
        );
        var canvas = new WorldCanvas(CanvasScale) { SortingOrder = DialogOrder }
            .Named("Toolbox")
            .With(popping.Pivoted(0.5f, 0));
        return canvas.Node.Add(
            new WorldCanvas_Toolbox
            {
                thisCanvas = canvas,
                canvasToolbox_Rect = popping,
                toolbox_Rect = slotRow,
                slots = slots,
                panelBack = back,
                confirm_Btn = confirm,
                tutorialHand_Rect = hand,
            }
        );
    }

    /// <summary>The shown slots side by side in the middle, on a panel just wide enough for them.</summary>
    void ArrangeSlots(int shown)
    {
        var count = Math.Max(shown, 1);
        for (var i = 0; i < slots.Count; i++)
            slots[i].Node.At((i - (count - 1) / 2f) * (ToolboxSlot.Width + Kit.SmallGap), 0);
        panelBack.Sized(PanelWidth - (SlotCount - count) * (ToolboxSlot.Width + Kit.SmallGap), PanelHeight);
    }
}
