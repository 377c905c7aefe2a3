namespace Brambleholt.Game.Boards.Lands;

/// <summary>A colour in bytes, as tile tints are written.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
