namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>
/// A canvas that fills the picture, over the world. It is 2048 by 1152 units in a picture of the reference shape, and
/// grows along one axis in a picture of another: wider in a wide window, taller in a narrow one, so that what fits
/// the reference canvas fits every canvas. The nodes above it must not be moved or scaled.
/// </summary>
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

    /// <summary>The size of every screen canvas in the present picture, in canvas units.</summary>
    public static Vector2 Extent => new Vector2(Width, Height) * Screen.Current.Reach;

    /// <summary>Higher is in front; of equals, the one created later.</summary>
    public int SortingOrder { get; }

    protected override Node CreateNode() => new UiRect(GetType().Name).Sized(Extent.X, Extent.Y).Scaled(UnitLength);

    /// <summary>
    /// Keeps the canvas on the list of roots, whichever callbacks a derived screen overrides, and its size that of
    /// the picture.
    /// </summary>
    sealed class Enrolment(ScreenCanvas canvas) : Component
    {
        protected override void OnCreate()
        {
            RootCanvases.Current.Add(canvas);
            Screen.Current.ShapeChanged += Fit;
        }

        protected override void OnDestroy()
        {
            Screen.Current.ShapeChanged -= Fit;
            RootCanvases.Current.OnScreen.Remove(canvas);
        }

        void Fit() => canvas.Rect.SizeDelta = Extent;
    }
}
