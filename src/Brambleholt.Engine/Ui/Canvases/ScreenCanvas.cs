namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>A canvas that fills the picture, over the world. The nodes above it must not be moved or scaled.</summary>
public class ScreenCanvas(int sortingOrder = 0) : Canvas
{
    public const float Width = 2048;
    public const float Height = 1152;

    /// <summary>The length of one canvas unit in the world units of the <see cref="UiCamera"/>.</summary>
    public const float UnitLength = UiCamera.Size * 2 / Height;

    /// <summary>Higher is in front; of equals, the one created later.</summary>
    public int SortingOrder { get; } = sortingOrder;

    protected override Node CreateNode() => new UiRect(GetType().Name).Sized(Width, Height).Scaled(UnitLength);

    protected override void OnCreate() => RootCanvases.Current.Add(this);

    protected override void OnDestroy() => RootCanvases.Current.OnScreen.Remove(this);
}
