namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventPointRewards_Gui
{
    const float Width = 640;
    const float Height = 128;
    const float PreviewSize = 112;

    /// <summary>The bar and the stars stand centred in the room right of the disc.</summary>
    const float BarLeft = (PreviewSize + 12) / 2;

    /// <summary>A long ladder's stars, a little smaller, keep within the plaque's frame.</summary>
    const float MarksScale = 0.88f;

    /// <summary>
    /// A low plaque at the top left, where the score stands on other boards and where the points fly, clear of the
    /// quests column below it: the next reward in a disc at its left, the points bar and the stars of the ladder beside
    /// it. The whole plaque opens the event's information. It waits hidden until an event board sets it up.
    /// </summary>
    public static EventPointRewards_Gui Create()
    {
        var widget = new EventPointRewards_Gui();
        widget.rewardItem_Img = Kit.Icon(size: PreviewSize - 20);
        widget.rewardCreature = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(PreviewSize - 10);
        widget.rewardNest_Rect = Kit.Area(PreviewSize, PreviewSize);
        widget.rewardCreatureBackdrop = Kit.Glow(PreviewSize + 20).Node;
        widget.rewardAmount_Txt = Kit.Outlined(size: 34, width: 110).Anchored(Anchor.BottomRight, -2, 12);
        var preview = Kit.Area(
                PreviewSize,
                PreviewSize,
                Kit.Sunburst(PreviewSize + 30).Node,
                widget.rewardCreatureBackdrop,
                widget.rewardItem_Img.Node,
                widget.rewardCreature.Node,
                widget.rewardNest_Rect,
                widget.rewardAmount_Txt.Node
            )
            .Anchored(Anchor.Left, PreviewSize / 2 + 12, 0);

        var bar = Kit.Bar(Tone.Positive, width: 310, height: 48);
        widget.pointBar_Img = bar.Fill;
        widget.points_Txt = bar.Caption;
        widget.points_Img = Kit.Icon("icon_star", 68).Anchored(Anchor.Left, -10, 0);
        bar.With(widget.points_Img);
        widget.collectedRewards_Rect = Kit.Row(6).Rect.Scaled(MarksScale);

        var plaque = Kit.Plaque(
                Width,
                Height,
                preview,
                bar.At(BarLeft, 24).Node,
                widget.collectedRewards_Rect.At(BarLeft, -25).Node
            )
            .Tappable(out widget.openInfo_Btn)
            .Anchored(Anchor.TopLeft, Kit.Margin, -Kit.Margin);
        plaque.Node.Add(widget);
        plaque.Node.Name = nameof(EventPointRewards_Gui);
        plaque.Node.IsActive = false;
        return widget;
    }
}
