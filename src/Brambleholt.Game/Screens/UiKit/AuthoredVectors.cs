namespace Brambleholt.Game.Screens.UiKit;

/// <summary>Reads the authored three-dimensional places and scales of pictures on the flat interface.</summary>
public static class AuthoredVectors
{
    extension(Vector3 v)
    {
        public Vector2 AsFlat() => new(v.X, v.Y);
    }
}
