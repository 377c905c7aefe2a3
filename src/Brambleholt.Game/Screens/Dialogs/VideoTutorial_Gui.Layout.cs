namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class VideoTutorial_Gui
{
    const float ButtonSize = 150;
    const float PanelWidth = 760;
    const float PanelHeight = 500;
    const float ScreenMargin = 40;

    /// <summary>A video button at the left edge, and the panel with its clip and a close button in the middle.</summary>
    public static VideoTutorial_Gui Create()
    {
        var show = Kit.IconButton("icon_video", Tone.Magic, ButtonSize);
        var close = Kit.CloseButton();
        var player = new VideoPlayer().Stretched(Kit.Gap);
        var panel = Kit.Panel(
                PanelWidth,
                PanelHeight,
                Kit.Inset(PanelWidth - 2 * Kit.Gap, PanelHeight - 2 * Kit.Gap, player.Node)
            )
            .With(close.Anchored(Anchor.TopRight, -Kit.SmallGap, -Kit.SmallGap));
        var root = new Canvas()
            .Named(nameof(VideoTutorial_Gui))
            .Stretched()
            .With(show.Anchored(Anchor.Left, ScreenMargin + ButtonSize / 2, 0), panel.Anchored(Anchor.Center));
        // Nothing shows until a lesson offers a clip.
        root.Node.IsActive = false;
        panel.Node.IsActive = false;
        return root.Node.Add(
            new VideoTutorial_Gui
            {
                thisCanvasGO = root.Node,
                videoRootPanel = panel.Node,
                showTutorialButton = show,
                closeButton = close,
                videoPlayer = player,
            }
        );
    }
}
