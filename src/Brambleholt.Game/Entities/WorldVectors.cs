namespace Brambleholt.Game.Entities;

/// <summary>Board positions and scales are kept in three axes, as they are saved; the engine draws in two.</summary>
public static class WorldVectors
{
    extension(Vector3 v)
    {
        /// <summary>The part of the vector that the picture shows.</summary>
        public Vector2 Flat() => new(v.X, v.Y);

        /// <summary>Whether the vector is too short to mean anything: an authored "none".</summary>
        public bool IsNone => v.LengthSquared() < 1e-10f;
    }

    extension(Vector2 v)
    {
        public Vector3 Deep(float z = 0) => new(v, z);
    }
}
