namespace Brambleholt.Engine.Cameras;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera that the world is drawn through, if the scene has one.</summary>
    public static Camera? Main => SceneManager.Current.FindTagged<Camera>(MainTag);

    /// <summary>
    /// Half the height of the view in a picture of the reference shape, in world units. A narrower picture sees
    /// as far across and further up and down; a wider one sees further across.
    /// </summary>
    public float Size { get; set; } = 5;

    /// <summary>What the camera sees, in world units.</summary>
    public Box View => Box.Around(Node.Position, ViewSizeAt(Size));

    /// <summary>The size of the view that a camera of this <see cref="Size"/> has in the present picture.</summary>
    public static Vector2 ViewSizeAt(float size) => Screen.Current.Span * size * 2;

    public Vector2 ScreenToWorld(Vector2 position) => ViewportToWorld(position / Screen.Current.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Current.Size;

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 fraction) => View.Min + fraction * View.Size;

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;
}
