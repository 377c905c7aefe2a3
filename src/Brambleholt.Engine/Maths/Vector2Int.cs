/*
 * Does whole-number arithmetic on pairs that compare by value, so equal pairs find the same entry
 * as dictionary keys.
 */
namespace Brambleholt.Engine.Maths;

/// <summary>A pair of whole numbers: a cell, a footprint, a range.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;
    public static Vector2Int One => new(1, 1);

    public static implicit operator Vector2Int((int X, int Y) pair) => new(pair.X, pair.Y);

    /// <summary>
    /// There is no conversion back, so the caller has to choose the rounding. Floats hold every
    /// whole number exactly only up to 16777216.
    /// </summary>
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int v, int factor) => new(v.X * factor, v.Y * factor);

    public override string ToString() => $"({X}, {Y})";
}
