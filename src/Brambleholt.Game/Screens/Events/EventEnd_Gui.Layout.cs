namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventEnd_Gui
{
    const float Width = 1100;

    /// <summary>A panel high on the screen with the ribbon and one line; nothing under it catches a tap.</summary>
    public static EventEnd_Gui Create()
    {
        var gui = new EventEnd_Gui { thisCanvas = new Canvas() };
        gui.title_Txt = Kit.Title();
        gui.eventEnded_Txt = Kit.Paragraph(width: Width - 120, lines: 2);
        var panel = Kit.Panel(Kit.Ribbon(gui.title_Txt), gui.eventEnded_Txt).Anchored(Anchor.Top, 0, -260);
        panel.BlocksInput = false;
        return gui.thisCanvas.Hosting(gui, Kit.Layer(panel));
    }
}
