namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventTowerUnlock_Gui
{
    const float Width = 820;
    const float IconSize = 200;
    const float BarHeight = 70;

    /// <summary>A dialog with the tower, a line on what opens it (written at each opening), and the medals on a bar.</summary>
    public static EventTowerUnlock_Gui Create()
    {
        var gui = new EventTowerUnlock_Gui { thisCanvas = new Canvas() };
        var bar = Kit.Bar(Tone.Gold, Width - 160, BarHeight);
        (gui.fill_Img, gui.collectedStars_Txt) = (bar.Fill, bar.Caption);
        var medal = Kit.Icon("icon_medal", BarHeight * 1.5f).Anchored(Anchor.Left, -BarHeight * 0.6f);
        bar.With(medal);
        var dialog = Kit.Dialog(
                gui.title_Txt = Kit.Title(Words.Of(TitleTerm)),
                Kit.Showcase(Kit.Icon("event_tower_locked", IconSize), IconSize * 1.3f),
                gui.info_Txt = Kit.Paragraph(width: Width, lines: 2),
                bar
            )
            .ClosedBy(out gui.close_Btn, out gui.closeBackground_Btn);
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
