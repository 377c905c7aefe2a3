namespace Brambleholt.Engine.Graphics.Art;

/// <summary>The nine pieces of a sliced sprite, and where each goes in a rectangle.</summary>
readonly struct NineSlice
{
    public const int Count = 9;

    // Four cuts along each axis: the two edges, and the two lines between border and middle.
    readonly Vector4 portionX,
        portionY,
        targetX,
        targetY;

    public NineSlice(Sprite sprite, Box target, float artUnit)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var scale = Fit(artUnit, new(left + right, top + bottom), sprite.Size, target.Size);
        portionX = Cuts(0, 1, left / sprite.Size.X, right / sprite.Size.X);
        portionY = Cuts(0, 1, bottom / sprite.Size.Y, top / sprite.Size.Y);
        targetX = Cuts(target.Min.X, target.Max.X, left * scale, right * scale);
        targetY = Cuts(target.Min.Y, target.Max.Y, bottom * scale, top * scale);
        UnstretchedSize = sprite.Size * scale;
    }

    /// <summary>The size of the whole sprite at the scale of its borders.</summary>
    public Vector2 UnstretchedSize { get; }

    public (Box Portion, Box Target) this[int index] =>
        (Piece(portionX, portionY, index), Piece(targetX, targetY, index));

    /// <summary>
    /// A sprite sliced along one axis only, such as a pill, takes its scale from the other, so that its ends stay
    /// round. Borders that would not fit shrink together.
    /// </summary>
    static float Fit(float artUnit, Vector2 borders, Vector2 art, Vector2 target)
    {
        var scale =
            borders.Y == 0 ? target.Y / art.Y
            : borders.X == 0 ? target.X / art.X
            : artUnit;
        var room = target / Vector2.Max(borders, new(float.Epsilon));
        return MathF.Min(scale, MathF.Min(room.X, room.Y));
    }

    static Vector4 Cuts(float min, float max, float first, float last) => new(min, min + first, max - last, max);

    static Box Piece(Vector4 xs, Vector4 ys, int index)
    {
        var (row, column) = Math.DivRem(index, 3);
        return new(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
    }
}
