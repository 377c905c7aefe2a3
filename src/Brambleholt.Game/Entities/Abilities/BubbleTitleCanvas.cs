namespace Brambleholt.Game.Entities.Abilities;

/// <summary>What hangs over a bubble: the name of what it brings, and how many things a chest bubble still holds.</summary>
public sealed class BubbleTitleCanvas : Component
{
    public const string Name = "Bubble Title Canvas";

    /// <summary>Just over the bubble's rim, in world units from its centre.</summary>
    public static readonly Vector2 Above = new(0, 0.68f);

    // A small caption that belongs to its bubble: at the camp's zoom a bigger one reads as a banner over the board.
    // It is no wider than the cell between two bubbles in a sorted row, so that their captions never run into each
    // other: a long one takes a second line first, and shrinks only after that.
    const float Width = 90;
    const float Height = 60;
    const float TitleSize = 15;
    const int TitleLines = 2;
    const float BadgeWidth = 72;

    /// <summary>The count's place in canvas units from the title: on the bubble's lower right.</summary>
    static readonly Vector2 BadgeOffset = new(34, -102);

    /// <summary>How much of the world the caption covers.</summary>
    public static Vector2 WorldSize => new Vector2(Width, Height) * LabelOverlay.CanvasScale;

    public WorldCanvas Canvas { get; private init; } = null!;
    public Label Title { get; private init; } = null!;

    /// <summary>The count badge, low on the bubble's right; its caption is the number.</summary>
    public Badge CountBadge { get; private init; } = null!;

    public Label Count => CountBadge.Caption;

    public static BubbleTitleCanvas Create()
    {
        var title = Kit.Outlined(width: Width, size: TitleSize, lines: TitleLines).Named("Title");
        var badge = Kit.Badge(tone: Tone.Danger, width: BadgeWidth).Sized(BadgeWidth, 64).Named("Count");
        badge.Node.LocalPosition = BadgeOffset;
        badge.Node.IsActive = false;
        title.Node.IsActive = false;
        // The caption is drawn on the world canvases' layer, out of the bubble's group, so that the creatures that walk past
        // the bubble do not hide it.
        var canvas = new WorldCanvas(LabelOverlay.CanvasScale) { LeavesItsGroup = true }
            .Named(Name)
            .Sized(Width, Height)
            .With(title, badge);
        return canvas.Node.Add(
            new BubbleTitleCanvas
            {
                Canvas = canvas,
                Title = title,
                CountBadge = badge,
            }
        );
    }

    public void ShowTitle(string text)
    {
        Title.Text = text;
        Title.Node.IsActive = text.Length > 0;
    }

    public void ShowCount(int count)
    {
        CountBadge.ShowCount(count);
        Ui_Manager.SetIndicatorBasedOnCount(Count.Node, count);
    }
}
