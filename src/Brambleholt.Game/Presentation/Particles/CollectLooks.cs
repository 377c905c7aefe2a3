namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The templates of the collect particles. Each flies its picture with a sparkle of its own colour behind it, named
/// after the template ("goldParticle" sparkles as the effect "goldParticle"); an event point flies its amount instead.
/// </summary>
public static class CollectLooks
{
    public const string Gold = "goldParticle";
    public const string Stone = "stoneParticle";
    public const string Gems = "gemsParticle";
    public const string Score = "scoreParticle";
    public const string Emblem = "emblemParticle";
    public const string EventPoint = "eventPointParticle";

    // Over everything on the board, labels and bars included, and under the interface.
    const SortingLayer Layer = SortingLayer.WorldCanvas;
    const int PictureOrder = 310;
    const float IconSize = 0.42f;

    const float CanvasScale = 0.01f;
    const float PointSize = 56;
    const float PointTextSize = 40;
    const float PointTextWidth = 160;

    /// <summary>A fresh copy of the template of this name.</summary>
    public static ParticleMovement_MoveToUI Build(string name) =>
        name switch
        {
            // Coins and minerals wind back a little before they dart up; gems are lighter, points quicker.
            Gold => Flight(
                name,
                "icon_coin",
                new()
                {
                    duration = 0.85f,
                    ease = Ease.InBack,
                    scaleDown = true,
                }
            ),
            Stone => Flight(
                name,
                "icon_mineral",
                new()
                {
                    duration = 0.9f,
                    ease = Ease.InBack,
                    scaleDown = true,
                }
            ),
            Gems => Flight(
                name,
                "icon_gem",
                new()
                {
                    duration = 0.8f,
                    ease = Ease.InCubic,
                    scaleDown = true,
                }
            ),
            Score => Flight(
                name,
                picture: null,
                new()
                {
                    duration = 0.75f,
                    ease = Ease.InQuad,
                    scaleDown = true,
                }
            ),

            // Chases its god and must be due at a known time, so it goes at an even pace.
            Emblem => Flight(name, picture: null, new() { duration = 1.4f, ease = Ease.Linear }),
            EventPoint => Point(name),
            _ => throw new KeyNotFoundException($"There is no collect particle \"{name}\"."),
        };

    static ParticleMovement_MoveToUI Flight(string name, string? picture, ParticleMovement_MoveToUI flight)
    {
        var sparkle = new ParticleEmitter(name);
        var sprite = new SpriteRenderer(picture is null ? null : Sprite.Named(picture))
        {
            Size = picture is null ? null : new Vector2(IconSize),
            SortingLayer = Layer,
            SortingOrder = PictureOrder,
        };
        flight.thisParticleSystem = sparkle;
        flight.thisSpriteRenderer = sprite;
        flight.Node.Name = name;
        flight.Node.With(sparkle.Node, sprite.Node);
        return flight;
    }

    /// <summary>The level's point picture with the amount beside it, drawn as a small canvas.</summary>
    static ParticleMovement_MoveToUI Point(string name)
    {
        var image = Image.Fitted(PointSize, PointSize);
        var text = Kit.Outlined(width: PointTextWidth, size: PointTextSize);
        text.Rect.AnchoredPosition = new(PointSize / 2 + PointTextWidth / 2, 0);
        var canvas = new WorldCanvas(CanvasScale) { SortingLayer = Layer, SortingOrder = PictureOrder };
        canvas.Node.With(image.Node, text.Node);
        var flight = new ParticleMovement_MoveToUI
        {
            thisImage = image,
            thisText = text,
            duration = 0.9f,
            ease = Ease.InCubic,
            scaleDown = true,
        };
        flight.Node.Name = name;
        flight.Node.With(canvas.Node);
        return flight;
    }
}
