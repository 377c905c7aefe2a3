namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventPointRewards_Gui
{
    const float Width = 620;
    const float Height = 200;
    const float PreviewSize = 150;

    /// <summary>
    /// A plaque at the top left, under the counters: the next reward in a disc at its left, the points bar and the
    /// stars of the ladder beside it. The whole plaque opens the event's information. It waits hidden until an event
    /// board sets it up.
    /// </summary>
    public static EventPointRewards_Gui Create()
    {
        var widget = new EventPointRewards_Gui();
        widget.rewardItem_Img = Kit.Icon(size: PreviewSize - 20);
        widget.rewardCreature = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(PreviewSize - 10);
        widget.rewardNest_Rect = Kit.Area(PreviewSize, PreviewSize);
        widget.rewardCreatureBackdrop = Kit.Glow(PreviewSize + 30).Node;
        widget.rewardAmount_Txt = Kit.Outlined(size: 40, width: 120).Anchored(Anchor.BottomRight, -6, 6);
        var preview = Kit.Area(
                PreviewSize,
                PreviewSize,
                Kit.Sunburst(PreviewSize + 40).Node,
                widget.rewardCreatureBackdrop,
                widget.rewardItem_Img.Node,
                widget.rewardCreature.Node,
                widget.rewardNest_Rect,
                widget.rewardAmount_Txt.Node
            )
            .Anchored(Anchor.Left, PreviewSize / 2 + 14, 0);

        var bar = Kit.Bar(Tone.Positive, width: 310, height: 60);
        widget.pointBar_Img = bar.Fill;
        widget.points_Txt = bar.Caption;
        widget.points_Img = Kit.Icon("icon_star", 84).Anchored(Anchor.Left, -10, 0);
        bar.With(widget.points_Img);
        widget.collectedRewards_Rect = Kit.Row(6).Rect;

        var plaque = Kit.Plaque(
                Width,
                Height,
                preview,
                bar.At(PreviewSize / 2 + 40, 30).Node,
                widget.collectedRewards_Rect.At(PreviewSize / 2 + 40, -48).Node
            )
            .Tappable(out widget.openInfo_Btn)
            .Anchored(Anchor.TopLeft, Kit.Margin, -350);
        plaque.Node.Add(widget);
        plaque.Node.Name = nameof(EventPointRewards_Gui);
        plaque.Node.IsActive = false;
        return widget;
    }
}
