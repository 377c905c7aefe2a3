namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    protected override void OnDestroy() => Screen.Current.ShapeChanged -= RefitScreens;

    /// <summary>
    /// Lays every screen of the scene out again for the window's new shape, before the next frame is drawn. The
    /// anchored parts follow the canvas by themselves; this is for the parts sized by the interface scale.
    /// </summary>
    void RefitScreens()
    {
        var (scale, widening) = (Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        foreach (var screen in ShapedScreens(Node))
            screen.SetViewportsBasedOnAspectRatio(scale, widening);
    }

    static IEnumerable<IShapedScreen> ShapedScreens(Node node)
    {
        foreach (var component in node.Components)
            if (component is IShapedScreen screen)
                yield return screen;
        foreach (var child in node.Children)
        foreach (var screen in ShapedScreens(child))
            yield return screen;
    }
}
