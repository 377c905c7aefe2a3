namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>A line of white letters over the board: an alert, a note, points, a bonus, a banner or a remnant's count.</summary>
public sealed class LabelOverlay : Component
{
    /// <summary>What one canvas unit measures in the world.</summary>
    public const float CanvasScale = 0.01f;

    const float Width = 420;
    const float TextSize = 28;

    /// <summary>Over the plaques of locked lands and the other small canvases of the board, which a label reports on.</summary>
    const int OverPlaquesOrder = 100;

    /// <summary>The canvas that carries the text, and the part that squashes away at the end.</summary>
    public WorldCanvas Body { get; private init; } = null!;

    public Label Text { get; private init; } = null!;

    /// <summary>The item that a remnant's count is shown on, kept so that the count can be taken off it.</summary>
    public Item? Owner { get; set; }

    /// <summary>What a rising note, points or a bonus cover until they go, so that the next ones can stand clear of them.</summary>
    public LabelRoom Room { get; set; }

    /// <summary>Where a rising note, points or a bonus stop.</summary>
    public Vector2 RisesTo { get; set; }

    public static Vector2 BodyScale => new(CanvasScale);

    /// <summary>A label whose letters stand out over grass, sky and pictures alike.</summary>
    public static LabelOverlay Create(string name, float size = TextSize)
    {
        var text = Kit.Outlined(width: Width, size: size);
        var body = new WorldCanvas(CanvasScale) { SortingOrder = OverPlaquesOrder }.With(text);
        var root = new Node(name).With(body.Node);
        return root.Add(new LabelOverlay { Body = body, Text = text });
    }

    /// <summary>Stands the letters up again after a squash.</summary>
    public void Unsquash() => Body.Node.LocalScale = BodyScale;

    public Tween Squash(float seconds) => Body.Node.TweenScaleY(0, seconds);
}
