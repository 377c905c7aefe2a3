namespace Brambleholt.Engine.Skeletons;

/// <summary>How far a part is from rest: an offset in art units, counter-clockwise degrees, a scale and an opacity.</summary>
readonly record struct Pose(Vector2 Offset, float Angle, Vector2 Scale, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, 1);

    public static Pose operator +(Pose a, Pose b) =>
        new(a.Offset + b.Offset, a.Angle + b.Angle, a.Scale * b.Scale, a.Alpha * b.Alpha);

    /// <summary>The transform in world units that strikes this pose around a pivot.</summary>
    public Matrix3x2 Around(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot)
        * Matrix3x2.CreateTranslation(Offset / Sprite.PixelsPerUnit);
}
