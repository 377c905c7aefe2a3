namespace Brambleholt.Engine.Graphics;

/// <summary>How a picture is coloured: first greyed, then flashed towards white, then tinted and faded.</summary>
/// <param name="Grey">From 0, full colour, to 1.</param>
/// <param name="Flash">From 0, as drawn, to 1, plain white.</param>
/// <param name="IsAdditive">Adds its light to what is behind, where it would otherwise cover it.</param>
public readonly record struct Ink(Color Color, float Grey = 0, float Flash = 0, bool IsAdditive = false)
{
    public static Ink Plain => new(Color.White);

    public static implicit operator Ink(Color color) => new(color);

    public Ink Tinted(Color tint) => this with { Color = Color * tint };

    public Ink Faded(float opacity) => Tinted(Color.White.WithAlpha(opacity));
}
