using Brambleholt.Engine.Cameras;

namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>
/// Keeps a line of words whole inside the view. It stands over what it tells of, but when that lies near a side of
/// the view, or the camera leans in on something beside it, the line slides in just far enough to show every letter,
/// and goes back to its place as the view allows.
/// </summary>
public sealed class StaysInView : Component
{
    /// <summary>Farther than a rounding error, in world units.</summary>
    const float MovedFar = 1e-4f;

    /// <summary>How far inside the sides of the view the letters stay, their outline and all, in world units.</summary>
    const float Margin = 0.15f;

    /// <summary>Runs after the camera has moved for the frame, so that the line keeps to the view it is seen in.</summary>
    protected override int Order => 1000;

    /// <summary>Where the line was put, and where it was last slid to.</summary>
    float rest,
        placed;

    protected override void OnLateUpdate()
    {
        var at = Node.Position;
        // Whoever moves the line sideways gives it a new place of its own.
        if (MathF.Abs(at.X - placed) > MovedFar)
            rest = at.X;
        placed = rest;
        if (Camera.Main is { } camera && Node.Get<LabelOverlay>() is { } label)
        {
            var half = label.Text.TextSize.X * label.Body.Node.LocalScale.X * Node.LocalScale.X / 2;
            var view = camera.View;
            placed = Within(rest, half, view.Min.X + Margin, view.Max.X - Margin);
        }
        Node.Position = at with { X = placed };
    }

    /// <summary>
    /// The middle nearest to x for a line this wide that keeps it between the two sides; a line wider than the room
    /// between them stands in its middle.
    /// </summary>
    public static float Within(float x, float halfWidth, float left, float right) =>
        right - left <= 2 * halfWidth ? (left + right) / 2 : Math.Clamp(x, left + halfWidth, right - halfWidth);
}
