namespace Brambleholt.Engine.Maths;

/// <summary>What a 2D game asks of a vector beyond the base library.</summary>
public static class VectorExtensions
{
    const float Negligible = 1e-5f;

    extension(Vector2 v)
    {
        /// <summary>The unit vector at so many counter-clockwise degrees from +x.</summary>
        public static Vector2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

        /// <summary>The direction in counter-clockwise degrees from +x.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

        /// <summary>The same direction at length 1, or zero where there is no direction.</summary>
        public Vector2 Normalized => v.Length() > Negligible ? Vector2.Normalize(v) : Vector2.Zero;

        public float DistanceTo(Vector2 other) => Vector2.Distance(v, other);
    }
}
