namespace Brambleholt.Engine.Cameras;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera that the world is drawn through, if the scene has one.</summary>
    public static Camera? Main => SceneManager.Current.FindTagged<Camera>(MainTag);

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>What the camera sees, in world units.</summary>
    public Box View => Box.Around(Node.Position, new Vector2(Screen.Aspect, 1) * Size * 2);

    public Vector2 ScreenToWorld(Vector2 position) => ViewportToWorld(position / Screen.Current.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Current.Size;

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 fraction) => View.Min + fraction * View.Size;

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;
}
