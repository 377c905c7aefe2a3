namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The countdown over a cage that holds an enemy: a shrinking bar, a caption and the time left.</summary>
public sealed class CageCanvas : Component
{
    public const string Name = "Cage World Canvas";

    /// <summary>From the top of the cage's picture, in world units.</summary>
    public static readonly Vector2 Offset = new(0, 0.1f);

    const float Width = 220;
    const float BarHeight = 32;

    /// <summary>From the bar's top edge to the caption's top: the caption's own height, and the time's overhang.</summary>
    const float CaptionLift = 40;

    public Image Fill { get; private init; } = null!;
    public Label Label { get; private init; } = null!;
    public Label Time { get; private init; } = null!;

    public static CageCanvas Create()
    {
        var background = new Image { Sprite = Sprite.Named("ui_track"), BlocksInput = false }.Sized(Width, BarHeight);
        var fill = new Image { Sprite = Sprite.Named("ui_fill_green"), BlocksInput = false }.Sized(Width - 8, 24);
        // The caption stands over the bar, so that the seconds counting down in the bar never cross its words.
        var label = Kit.Outlined(width: Width, size: 28).Anchored(Anchor.Top, 0, CaptionLift);
        var time = Kit.Outlined(width: Width, size: 30);
        var canvas = new WorldCanvas(HealthBarOverlay.WorldScale)
            .Named(Name)
            .Sized(Width, BarHeight)
            .With(background, fill, label, time);
        return canvas.Node.Add(
            new CageCanvas
            {
                Fill = fill,
                Label = label,
                Time = time,
            }
        );
    }
}
