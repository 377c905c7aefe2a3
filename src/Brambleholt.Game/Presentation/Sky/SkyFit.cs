namespace Brambleholt.Game.Presentation.Sky;

/// <summary>
/// Keeps the sky, which rides on the camera, at least as large as the camera's view: however far the player zooms
/// out, or however wide the window, no edge of it comes into sight. It grows evenly, so its clouds keep their shape.
/// </summary>
public sealed class SkyFit : Component
{
    /// <summary>The sky's size at a scale of one, in world units.</summary>
    public Vector2 size;

    protected override void OnUpdate()
    {
        if (Node.Parent?.Get<Camera>() is not { } camera)
            return;
        var view = camera.View.Size;
        var fit = MathF.Max(1, MathF.Max(view.X / size.X, view.Y / size.Y));
        Node.LocalScale = new(fit, fit);
    }
}
