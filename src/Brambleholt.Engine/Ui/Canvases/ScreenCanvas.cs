namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>A canvas that fills the picture, over the world. The nodes above it must not be moved or scaled.</summary>
public class ScreenCanvas : Canvas
{
    public const float Width = 2048;
    public const float Height = 1152;

    /// <summary>The length of one canvas unit in the world units of the <see cref="UiCamera"/>.</summary>
    public const float UnitLength = UiCamera.Size * 2 / Height;

    public ScreenCanvas(int sortingOrder = 0)
    {
        SortingOrder = sortingOrder;
        Node.Add(new Enrolment(this));
    }

    /// <summary>Higher is in front; of equals, the one created later.</summary>
    public int SortingOrder { get; }

    protected override Node CreateNode() => new UiRect(GetType().Name).Sized(Width, Height).Scaled(UnitLength);

    /// <summary>Keeps the canvas on the list of roots, whichever callbacks a derived screen overrides.</summary>
    sealed class Enrolment(ScreenCanvas canvas) : Component
    {
        protected override void OnCreate() => RootCanvases.Current.Add(canvas);

        protected override void OnDestroy() => RootCanvases.Current.OnScreen.Remove(canvas);
    }
}
