namespace Brambleholt.Engine.Cameras;

/// <summary>Dark bars that slide over the top and bottom of the world while the game tells its story.</summary>
public sealed class CinematicBars : Renderer
{
    const float SlideSeconds = 0.5f;
    const float ShareOfView = 0.11f;

    static readonly Color Shade = Color.Rgb(0x1c1430);

    readonly Camera camera;

    public CinematicBars(Camera camera)
    {
        this.camera = camera;
        (SortingLayer, SortingOrder) = (SortingLayer.WorldCanvas, int.MaxValue);
    }

    /// <summary>From 0, out of sight, to 1, all the way in.</summary>
    public float Reach { get; private set; }

    public Tween Show() => SlideTo(1);

    public Tween Hide() => SlideTo(0);

    public override void Draw(Painter painter)
    {
        if (Reach <= 0)
            return;

        var view = camera.View;
        var height = view.Height * ShareOfView * Reach;
        painter.Fill(view with { Max = new(view.Max.X, view.Min.Y + height) }, Matrix3x2.Identity, Shade);
        painter.Fill(view with { Min = new(view.Min.X, view.Max.Y - height) }, Matrix3x2.Identity, Shade);
    }

    Tween SlideTo(float reach)
    {
        this.StopTweens();
        return Tween.Property(this, bars => bars.Reach, (bars, value) => bars.Reach = value, reach, SlideSeconds);
    }
}
