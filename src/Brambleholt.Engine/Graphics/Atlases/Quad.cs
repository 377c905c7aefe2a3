using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>A portion of a patch, placed in pixels and waiting to be drawn.</summary>
readonly struct Quad
{
    public Quad(Patch patch, Box portion, in Ink ink)
    {
        (Patch, Portion, Grey, Flash, IsAdditive) = (patch, portion, ink.Grey, ink.Flash, ink.IsAdditive);
        BottomColor = TopColor = ink.Color.ToSkia();
    }

    public Patch Patch { get; }
    public Box Portion { get; }
    public float Grey { get; }
    public float Flash { get; }
    public bool IsAdditive { get; }
    public SKColor BottomColor { get; }
    public SKColor TopColor { get; init; }
    public Vector2 BottomLeft { get; init; }
    public Vector2 BottomRight { get; init; }
    public Vector2 TopLeft { get; init; }
    public Vector2 TopRight { get; init; }

    /// <summary>Pixels to an art unit, as it is drawn now.</summary>
    public float Density { get; init; }

    /// <summary>The density of its unscaled neighbours, which something that pops in is about to reach.</summary>
    public float UsualDensity { get; init; }

    public Box Bounds =>
        new(
            Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopLeft, TopRight)),
            Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopLeft, TopRight))
        );
}
