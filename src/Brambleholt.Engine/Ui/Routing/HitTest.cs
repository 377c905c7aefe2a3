namespace Brambleholt.Engine.Ui.Routing;

/// <summary>Answers what a press at a screen position would land on.</summary>
public static class HitTest
{
    /// <summary>The frontmost rectangle that takes the press, or none when it would reach the world.</summary>
    public static UiRect? At(Vector2 screenPosition)
    {
        if (!new Box(Vector2.Zero, Screen.Current.Size).Contains(screenPosition))
            return null;

        var canvases = RootCanvases.Current;
        var screens = canvases.OnScreen;
        for (var i = screens.Count - 1; i >= 0; i--)
            if (Pick(screens[i].Node, UiCamera.FromScreen(screenPosition), new(PicturesBlock: true)) is { } hit)
                return hit;

        return Camera.Main is { } camera ? InWorld(canvases.InWorld, camera.ScreenToWorld(screenPosition)) : null;
    }

    /// <summary>The innermost enabled control under the press. It acts on it only if it is also usable.</summary>
    public static Control? ControlAt(Vector2 screenPosition) => ControlOver(At(screenPosition));

    internal static Control? ControlOver(Node? node) =>
        node is null ? null
        : node.Get<Control>() is { IsRunning: true } control ? control
        : ControlOver(node.Parent);

    // In the world only controls take presses: a bar or a label over an item must not shield it.
    static UiRect? InWorld(List<WorldCanvas> canvases, Vector2 point)
    {
        (WorldCanvas? Canvas, UiRect? Hit) front = default;
        foreach (var canvas in canvases)
            if (front.Canvas?.IsInFrontOf(canvas) != true && Pick(canvas.Node, point, default) is { } hit)
                front = (canvas, hit);
        return front.Hit;
    }

    static UiRect? Pick(Node node, Vector2 point, Reach reach)
    {
        if (!node.IsActive)
            return null;

        var isTarget = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { IsEnabled: false }:
                case CanvasGroup { IsEnabled: true, BlocksInput: false }:
                case Clip { IsEnabled: true } clip when !clip.Rect.Contains(point):
                    return null;
                case Canvas canvas:
                    reach = reach with { TakesInput = canvas.TakesInput };
                    break;
                case Control { IsEnabled: true }:
                    reach = reach with { PicturesBlock = true };
                    isTarget = true;
                    break;
                case Graphic { IsEnabled: true, BlocksInput: true }:
                    isTarget = true;
                    break;
            }
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Pick(node.Children[i], point, reach) is { } hit)
                return hit;

        return isTarget && reach is (true, true) && node is UiRect rect && rect.Contains(point) ? rect : null;
    }

    readonly record struct Reach(bool TakesInput = false, bool PicturesBlock = false);
}
