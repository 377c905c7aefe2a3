namespace Brambleholt.Engine.Graphics.Art;

/// <summary>The nine pieces of a sliced sprite, and where each goes in a rectangle.</summary>
readonly struct NineSlice
{
    public const int Count = 9;

    readonly Axis across;
    readonly Axis up;

    public NineSlice(Sprite sprite, Box target, float artUnit)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var scale = Fit(artUnit, new(left + right, top + bottom), sprite.Size, target.Size);
        across = new(sprite.Size.X, left, right, target.Min.X, target.Max.X, scale);
        up = new(sprite.Size.Y, bottom, top, target.Min.Y, target.Max.Y, scale);
        UnstretchedSize = sprite.Size * scale;
    }

    /// <summary>The size of the whole sprite at the scale of its borders.</summary>
    public Vector2 UnstretchedSize { get; }

    public (Box Portion, Box Target) this[int index]
    {
        get
        {
            var (row, column) = Math.DivRem(index, 3);
            return (Cross(across.Portion(column), up.Portion(row)), Cross(across.Target(column), up.Target(row)));
        }
    }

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

    static Box Cross((float Min, float Max) x, (float Min, float Max) y) => new(new(x.Min, y.Min), new(x.Max, y.Max));

    /// <summary>One axis: the art's length and its two borders in art units, and the stretch of the target.</summary>
    readonly struct Axis(float length, float first, float last, float min, float max, float scale)
    {
        // The middle keeps an art unit clear of the borders, or stretching would smear their colour far into it.
        float Clearance => first + last == 0 ? 0 : MathF.Min(1, (length - first - last) / 4);

        public (float, float) Portion(int piece) =>
            piece switch
            {
                0 => (0, first / length),
                1 => ((first + Clearance) / length, 1 - (last + Clearance) / length),
                _ => (1 - last / length, 1),
            };

        public (float, float) Target(int piece) =>
            piece switch
            {
                0 => (min, min + first * scale),
                1 => (min + first * scale, max - last * scale),
                _ => (max - last * scale, max),
            };
    }
}
