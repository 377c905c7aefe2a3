namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// What a god shows until its emblems are all in: a bar that fills with them, the point on the bar where a flying
/// emblem lands, a caption and the count of emblems out of the maximum.
/// </summary>
public sealed class GodEmblemCanvas : Component
{
    public const string Name = "God Emblem Canvas";

    /// <summary>From the top of the god's figure, in world units.</summary>
    public static readonly Vector2 Offset = new(0, 0.3f);

    const float Width = 240;
    const float BarHeight = 36;
    const float EmblemSize = 58;

    /// <summary>A god stands taller than a creature, and so does its bar beside a health bar.</summary>
    const float Magnify = 1.6f;

    /// <summary>Everything the canvas shows, hidden as one once the god has taken its throne.</summary>
    public Node Panel { get; private init; } = null!;
    public Image Fill { get; private init; } = null!;

    /// <summary>Where emblems fly to: the emblem picture at the bar's left end.</summary>
    public Node EmblemTarget { get; private init; } = null!;
    public Label Label { get; private init; } = null!;
    public Label Count { get; private init; } = null!;

    public static GodEmblemCanvas Create(Sprite? emblem)
    {
        var background = new Image { Sprite = Sprite.Named("ui_track"), BlocksInput = false }.Sized(Width, BarHeight);
        var fill = new Image
        {
            Sprite = Sprite.Named("ui_fill_gold"),
            BlocksInput = false,
            FillAmount = 0,
        }.Sized(Width - 8, BarHeight - 8);
        var target = new Image
        {
            Sprite = emblem,
            BlocksInput = false,
            KeepsAspect = true,
        }
            .Sized(EmblemSize, EmblemSize)
            .Anchored(Anchor.Left, -EmblemSize / 4);
        target.Node.IsActive = emblem is not null;
        fill.With(target);
        var label = Kit.Outlined(width: Width + 80, size: 30).Anchored(Anchor.Top, 0, 30);
        var count = Kit.Outlined(width: Width, size: 30);
        var panel = new CanvasGroup().Named("Panel").Sized(Width, BarHeight).With(background, fill, label, count);
        var canvas = new WorldCanvas(HealthBarOverlay.WorldScale * Magnify)
            .Named(Name)
            .Sized(Width, BarHeight)
            .With(panel);
        return canvas.Node.Add(
            new GodEmblemCanvas
            {
                Panel = panel.Node,
                Fill = fill,
                EmblemTarget = target.Node,
                Label = label,
                Count = count,
            }
        );
    }
}
