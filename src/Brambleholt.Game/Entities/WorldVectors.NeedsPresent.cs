/*
 * Flattens a three-axis vector by dropping Z, and deepens a two-axis one with a given Z.
 */
namespace Brambleholt.Game.Entities;

[Pending]
public static partial class WorldVectors
{
    extension(Vector3 v)
    {
        [Pending]
        public Vector2 Flat() => new(v.X, v.Y);
    }

    extension(Vector2 v)
    {
        [Pending]
        public Vector3 Deep(float z = 0) => new(v, z);
    }
}
