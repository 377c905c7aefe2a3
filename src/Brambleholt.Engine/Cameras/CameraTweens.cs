namespace Brambleholt.Engine.Cameras;

/// <summary>The tween that zooms a camera.</summary>
public static class CameraTweens
{
    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Tween.Property(camera, c => c.Size, (c, size) => c.Size = size, to, seconds);
}
