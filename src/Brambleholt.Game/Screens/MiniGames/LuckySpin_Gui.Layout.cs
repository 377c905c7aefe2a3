namespace Brambleholt.Game.Screens.MiniGames;

public sealed partial class LuckySpin_Gui
{
    /// <summary>The wheel has room for this many prizes; every prize set fills them all.</summary>
    public const int WheelSlots = 8;

    const float WheelSize = 640;
    const float SlotRadius = 200;
    const float SlotSize = 300;
    const float SpinPanelWidth = 460;

    /// <summary>
    /// Puts the wheel together: the turning disc with a slot per prize, its pointer at the top, and beside it the spins
    /// left and the spin button with its price under the confirm bubble. It starts hidden.
    /// </summary>
    public static LuckySpin_Gui Create()
    {
        var gui = new LuckySpin_Gui { thisCanvas = new Canvas() };
        gui.wheel_Rect = new Image("ui_wheel").Sized(WheelSize).Rect;
        for (var i = 0; i < WheelSlots; i++)
            gui.slots.Add(Slot(gui.wheel_Rect, i));
        gui.wheelPanel_Rect = Kit.Area(
            WheelSize,
            WheelSize + 80,
            gui.wheel_Rect,
            Kit.Icon("ui_wheel_hub", 140),
            Kit.Icon("ui_wheel_pointer", 110).Anchored(Anchor.Top, y: 30)
        );

        var spin = Kit.PriceButton(width: 380);
        (gui.spin_Btn, gui.spinPrice_Txt) = (spin, spin.Caption);
        gui.spinCanvasGroup = spin.Node.Add(new CanvasGroup());
        gui.confirmBuy_Rect = new ConfirmBubble().Over(spin, gap: -6);
        gui.spinCount_Txt = Kit.Heading(width: SpinPanelWidth, size: 52);
        gui.spinPanel_Rect = Kit.Column(
            Kit.Gap,
            Kit.Icon("lucky_spin_1", 200),
            gui.spinCount_Txt,
            // Room for the confirm bubble, which would otherwise hide the count it asks about.
            Kit.Area(0, 110),
            spin
        ).Rect;

        var dialog = Kit.Dialog(
                gui.luckySpinTitle_Txt = Kit.Title(),
                Kit.Row(Kit.LargeGap, gui.wheelPanel_Rect, gui.spinPanel_Rect)
            )
            .WithRibbon(Tone.Gold);
        gui.close_Btn = dialog.Close;
        gui.thisPanel = Kit.Layer();
        return gui.thisCanvas.Hosting(gui, dialog, gui.thisPanel);
    }

    /// <summary>
    /// Slot i sits where the pointer finds it once the wheel has turned to 360 / n × i degrees, upright there.
    /// </summary>
    static WheelSlot Slot(UiRect wheel, int i)
    {
        var degrees = 360f / WheelSlots * i;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var slot = new WheelSlot(SlotSize);
        wheel.With(slot.At(SlotRadius * sin, SlotRadius * cos));
        slot.Node.LocalAngle = -degrees;
        return slot;
    }
}
