namespace Brambleholt.Game.Screens.UiKit;

public static partial class Kit
{
    /// <summary>Any sprite, fitted into a square. Taps pass through it.</summary>
    public static Image Icon(string? sprite = null, float size = 96) =>
        new Image
        {
            Sprite = SpriteOrNone(sprite),
            KeepsAspect = true,
            BlocksInput = false,
        }.Sized(size);

    public static Image Glow(float size = 400) => Ornament("ui_glow", size, size).Tinted(Palette.Sunlight);

    public static Sunburst Sunburst(float size = 520) =>
        new Sunburst { BlocksInput = false }
            .Sized(size)
            .Tinted(Palette.Sunlight);

    /// <summary>What a picture stands on.</summary>
    public static Image Shadow(float width = 200) => Ornament("ui_shadow", width, width * 0.4f);

    /// <summary>A picture in front of turning rays.</summary>
    public static UiRect Showcase(Node picture, float size = 300) => Area(size, size, Sunburst(size * 1.4f), picture);

    /// <summary>A red wax seal for a discount, set askew.</summary>
    public static Image Seal(Label label, float size = 168)
    {
        label.Outline = Tone.Danger.Outline;
        return Ornament("ui_seal", size, size).Rotated(12).With(label.Spanning(0.2f, 0.24f, 0.8f, 0.76f));
    }

    public static Badge Badge(string? text = null, Tone tone = Tone.Danger, float width = 68) =>
        new Badge(tone, text).Sized(width, 64);

    public static Pill Pill(string icon, Tone fill = Tone.Gold, float width = 250) => new(icon, fill, width);

    public static ProgressBar Bar(Tone tone = Tone.Positive, float width = 600, float height = 56) =>
        new(tone, width, height);

    static Image Ornament(string sprite, float width, float height) =>
        new Image(sprite) { BlocksInput = false }.Sized(width, height);
}
