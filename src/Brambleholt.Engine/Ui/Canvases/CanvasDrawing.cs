/*
 * Walks each canvas tree depth first, drawing a node's components before its children, so
 * descendants and later siblings land on top. Tint travels down as an argument, while the view is
 * painter state that each node puts back after its subtree. Draw settles whether and how a node
 * appears, DrawClipped walks its contents, and DrawOne passes the tint to each component.
 */
namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>Draws a canvas's tree in order, with its fades, its clips and the feedback of its controls.</summary>
static class CanvasDrawing
{
    /// <summary>Skeletons, particles and sprites under a rectangle are drawn by its canvas, and not with the world.</summary>
    public static bool Owns(Renderer renderer)
    {
        var node = renderer.Node;
        while (node is not (null or UiRect))
            node = node.Parent;
        return node is not null && renderer is not WorldCanvas.Drawer;
    }

    public static void DrawScreens(Painter painter)
    {
        painter.LookAt(UiCamera.View, artUnit: ScreenCanvas.UnitLength);
        foreach (var canvas in RootCanvases.Current.OnScreen)
            Draw(canvas.Node, painter);
    }

    public static void Draw(Node root, Painter painter) => Draw(root, painter, Color.White);

    static void Draw(Node node, Painter painter, Color tint)
    {
        // Returning here skips the whole subtree, including any enabled canvas nested in it.
        if (!node.IsActiveInHierarchy || node.Get<Canvas>() is { IsEnabled: false })
            return;

        var view = painter.View;
        // Nested groups multiply: 0.5 inside 0.5 draws at 0.25.
        if (node.Get<CanvasGroup>() is { IsEnabled: true } group)
            tint *= Color.White.WithAlpha(group.Alpha);
        if (node.Get<Control>() is { IsEnabled: true, ShowsFeedback: true } control)
        {
            tint *= control.FeedbackTint;
            // Scaling about the control's world centre, ahead of the outer view, swells it in
            // place with its children.
            painter.View = Matrix3x2.CreateScale(control.Swell, control.Rect.WorldBounds.Center) * view;
        }

        // Tints only multiply on the way down, so nothing below a zero alpha could show.
        if (tint.A > 0)
            DrawClipped(node, painter, tint);
        painter.View = view;
    }

    static void DrawClipped(Node node, Painter painter, Color tint)
    {
        var clip = node.Get<Clip>() is { IsEnabled: true } found ? found : null;
        if (clip is not null)
            painter.Clip(clip.Rect.Bounds, node.WorldMatrix);

        // The static lambda takes its state as a tuple, which spares a closure per component.
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsEnabled: true } component)
                Guard.Run((component, painter, tint), static job => DrawOne(job.component, job.painter, job.tint));
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], painter, tint);

        // Popped only after the children, because the clip covers them too.
        if (clip is not null)
            painter.Restore();
    }

    static void DrawOne(Component component, Painter painter, Color tint)
    {
        if (component is Graphic graphic)
            graphic.Draw(painter, graphic.Color * tint);
        else if (component is Renderer renderer and not WorldCanvas.Drawer)
            DrawTinted(renderer, painter, tint);
    }

    static void DrawTinted(Renderer renderer, Painter painter, Color tint)
    {
        painter.Tint = tint;
        try
        {
            renderer.Draw(painter);
        }
        finally
        {
            // Reset even when Draw throws, or the tint would leak into later drawing.
            painter.Tint = Color.White;
        }
    }
}
