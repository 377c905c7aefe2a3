namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>
/// The fixed view that screen canvases are seen through. Positions on them are world units of this view, which has
/// nothing to do with where the main camera looks: a point crosses between the two by way of the screen.
/// </summary>
public static class UiCamera
{
    /// <summary>Half the view's height in a picture of the reference shape, in world units.</summary>
    public const float Size = 5;

    public static Box View => Box.Around(Vector2.Zero, Camera.ViewSizeAt(Size));

    public static Vector2 FromScreen(Vector2 position) => View.Min + position / Screen.Current.Size * View.Size;

    public static Vector2 ToScreen(Vector2 point) => (point - View.Min) / View.Size * Screen.Current.Size;

    /// <summary>The interface point that covers a point of the world.</summary>
    public static Vector2 FromWorld(Vector2 worldPoint) =>
        Camera.Main is { } camera ? FromScreen(camera.WorldToScreen(worldPoint)) : worldPoint;

    /// <summary>The point of the world that lies behind an interface point.</summary>
    public static Vector2 ToWorld(Vector2 point) => Camera.Main?.ScreenToWorld(ToScreen(point)) ?? point;

    extension(Node node)
    {
        /// <summary>Where the node is seen, in screen pixels, whichever camera shows it.</summary>
        public Vector2 ScreenPosition => node.WorldToScreen(node.Position);

        /// <summary>Where a world point at this node's depth is seen: through this view on a screen canvas.</summary>
        public Vector2 WorldToScreen(Vector2 point) => ToScreen(IsOnScreenCanvas(node) ? point : FromWorld(point));

        public Vector2 ScreenToWorld(Vector2 position) =>
            IsOnScreenCanvas(node) ? FromScreen(position) : ToWorld(FromScreen(position));
    }

    static bool IsOnScreenCanvas(Node node) => node.GetInParents<ScreenCanvas>() is not null;
}
