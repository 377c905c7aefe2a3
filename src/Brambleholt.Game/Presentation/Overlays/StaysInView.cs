using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Screens.Hud;

namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>
/// Keeps a line of words whole inside the view and out from under the HUD. It stands over what it tells of, but when
/// that lies near a side of the view or beside a panel of the HUD, or the camera leans in on something beside it, the
/// line slides aside just far enough to show every letter, and goes back to its place as the view allows.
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
            var scale = label.Body.Node.LocalScale * Node.LocalScale;
            var half = label.Text.TextSize * scale / 2;
            var view = camera.View;
            var (left, right) = (view.Min.X + Margin, view.Max.X - Margin);
            placed = Within(rest, half.X, left, right);
            var line = new Box(new(at.X - half.X, at.Y - half.Y), new(at.X + half.X, at.Y + half.Y));
            var beside = LevelHud
                .InView(view)
                .Where(area => area.Min.Y < line.Max.Y && area.Max.Y > line.Min.Y)
                .Select(area => (area.Min.X - Margin, area.Max.X + Margin))
                .ToList();
            placed = Clear(placed, half.X, left, right, beside);
        }
        Node.Position = at with { X = placed };
    }

    /// <summary>
    /// The middle nearest to x, between the two sides, for a line this wide that meets none of the spans taken at its
    /// height; when no such middle is left, x.
    /// </summary>
    public static float Clear(
        float x,
        float halfWidth,
        float left,
        float right,
        IReadOnlyList<(float From, float To)> taken
    )
    {
        bool Free(float middle) =>
            middle - halfWidth >= left - MovedFar
            && middle + halfWidth <= right + MovedFar
            && taken.All(span => middle + halfWidth <= span.From || middle - halfWidth >= span.To);

        if (Free(x))
            return x;
        return taken
                .SelectMany(span => new[] { span.From - halfWidth, span.To + halfWidth })
                .Where(Free)
                .OrderBy(middle => MathF.Abs(middle - x))
                .Select(middle => (float?)middle)
                .FirstOrDefault()
            ?? x;
    }

    /// <summary>
    /// The middle nearest to x for a line this wide that keeps it between the two sides; a line wider than the room
    /// between them stands in its middle.
    /// </summary>
    public static float Within(float x, float halfWidth, float left, float right) =>
        right - left <= 2 * halfWidth ? (left + right) / 2 : Math.Clamp(x, left + halfWidth, right - halfWidth);
}
