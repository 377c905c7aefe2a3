using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>
/// A running 64-bit digest of everything that a frame hands to its canvas, in order. Two frames with the same digest
/// put the same pixels on the screen. Numbers are taken bit for bit, so a change too small to see still counts.
/// </summary>
struct Fingerprint
{
    const ulong Start = 0x27D4EB2F165667C5;
    const ulong Mix = 0xC2B2AE3D27D4EB4F;
    const ulong Spread = 0x9E3779B185EBCA87;

    ulong value;

    public static Fingerprint New => new() { value = Start };

    /// <summary>Goes on from a digest taken before.</summary>
    public Fingerprint(ulong value) => this.value = value;

    public readonly ulong Value => value;

    public void Add(ulong item) => value = BitOperations.RotateLeft(value + item * Mix, 31) * Spread;

    public void Add(uint high, uint low) => Add((ulong)high << 32 | low);

    public void Add(float x, float y) => Add(BitConverter.SingleToUInt32Bits(x), BitConverter.SingleToUInt32Bits(y));

    public void Add(Vector2 point) => Add(point.X, point.Y);

    public void Add(Box box)
    {
        Add(box.Min);
        Add(box.Max);
    }

    public void Add(Color color)
    {
        Add(color.R, color.G);
        Add(color.B, color.A);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(matrix.M11, matrix.M12);
        Add(matrix.M21, matrix.M22);
        Add(matrix.M31, matrix.M32);
    }

    public void Add(SKRectI rect)
    {
        Add((uint)rect.Left, (uint)rect.Top);
        Add((uint)rect.Right, (uint)rect.Bottom);
    }
}
