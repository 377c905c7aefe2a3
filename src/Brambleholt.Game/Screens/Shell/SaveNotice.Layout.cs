namespace Brambleholt.Game.Screens.Shell;

public sealed partial class SaveNotice
{
    /// <summary>In front of every screen, the messages included.</summary>
    const int CanvasOrder = 40;

    const float Width = 1240;
    const float Height = 150;
    const float NoticeY = 370;

    /// <summary>White words on a dark strip under the counters, where it hides neither a counter nor a panel.</summary>
    static SaveNotice Create()
    {
        var notice = new SaveNotice();
        var canvas = new ScreenCanvas(CanvasOrder);
        canvas.Node.Tag = Tag;
        var panel = Kit.Shade(Width, Height, notice.notice_Txt = Kit.Outlined(width: Width - 80, size: 40, lines: 2))
            .At(0, NoticeY)
            .ClickThrough();
        canvas.Node.AddChild(panel);
        canvas.Node.Add(notice);
        notice.thisPanel = panel;
        notice.thisPanel.IsActive = false;
        return notice;
    }
}
