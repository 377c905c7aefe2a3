namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Message_Gui
{
    const float BodyWidth = 1360;
    const float BodyHeight = 460;
    const float PictureSize = 280;
    const float NavigationY = -170;

    /// <summary>
    /// Puts the box together from the kit: the picture or creature on the left, where pages place them, the words on
    /// the right with the page turner beneath. Nothing but a tutorial opens it, so it starts hidden.
    /// </summary>
    public static Message_Gui Create()
    {
        var gui = new Message_Gui();
        var next = Kit.IconButton("icon_next", Tone.Positive);
        next.Icon.Sprite = null;
        next.With(
            gui.nextFace = Kit.Icon("icon_next", 70).Anchored(Anchor.Center, 0, 4),
            gui.doneFace = Kit.Icon("icon_tick", 70).Anchored(Anchor.Center, 0, 4)
        );
        gui.nextMessage_Btn = next;

        var body = Kit.Area(
            BodyWidth,
            BodyHeight,
            gui.messageImageTitle_Txt = Kit.Heading(width: 420).At(-500, 190),
            // Pages place their pictures from a home low on the left, so the pictures hang from a point above it.
            Kit.Area(
                    0,
                    0,
                    gui.message_Img = Kit.Icon(size: PictureSize),
                    gui.message_Skeleton = Kit.Area(
                        PictureSize,
                        PictureSize,
                        gui.messageSkeleton_View = new SkeletonView { BlocksInput = false, IsFitted = true }.Stretched()
                    )
                )
                .At(0, 150),
            gui.message_Txt = Kit.Paragraph(width: 820, lines: 5).At(200, 50),
            gui.previousMessage_Btn = Kit.IconButton("icon_back", Tone.Neutral).At(-20, NavigationY),
            gui.messageNumber_Txt = Kit.Heading(width: 200).At(200, NavigationY),
            next.At(420, NavigationY)
        );
        gui.message_Skeleton.LocalPosition = PictureHome.AsFlat();

        var panel = Kit.Panel(Kit.Area(BodyWidth, 40), body, Kit.Area(BodyWidth, 10))
            .With(Kit.Ribbon(gui.messageTitle_Txt = Kit.Title(), Tone.Neutral, 900).Anchored(Anchor.Top, 0, 62))
            .Anchored(Anchor.Bottom, 0, 40);
        // The board dims behind the box, and with it whatever hints over the board: an arrow waiting over the lesson's
        // item reads as part of the board, not as a pointer at the box. The shade only shows: it takes no taps, so the
        // clip button beneath it still answers, and the board's input holds the presses off the board itself.
        var shade = new Image(Sprite.Blank) { Color = Palette.Dusk, BlocksInput = false }.Stretched();
        var box = Kit.Layer(shade.Node, panel.Node);
        var canvas = new Canvas().With(box);
        canvas.Node.Add(gui);
        gui.thisPanel = box;
        gui.thisPanel.IsActive = false;
        return gui;
    }
}
