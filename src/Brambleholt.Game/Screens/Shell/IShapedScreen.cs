namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// A screen that fits some of its parts to the screen's shape, by the interface scale and the viewport width
/// multiplier: once when it is made ready, and again whenever the window takes another shape. Laying out twice for
/// the same shape gives the same screen.
/// </summary>
public interface IShapedScreen
{
    void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier);
}
