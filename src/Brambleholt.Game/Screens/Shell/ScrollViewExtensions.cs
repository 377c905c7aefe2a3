namespace Brambleholt.Game.Screens.Shell;

/// <summary>Where a scroll list's content must stand to bring one of its entries into view.</summary>
public static class ScrollViewExtensions
{
    /// <summary>The content position that centres <paramref name="child"/> across the viewport.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(
        this ScrollView instance,
        UiRect child,
        float viewportWidth,
        float contentWidth
    )
    {
        var offset = instance.Viewport.LocalPosition + child.LocalPosition;
        return new(viewportWidth * 0.5f - offset.X, -offset.Y);
    }

    /// <summary>The content position that brings <paramref name="child"/> to the viewport's origin.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView instance, UiRect child) =>
        -(instance.Viewport.LocalPosition + child.LocalPosition);
}
