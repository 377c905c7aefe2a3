namespace Brambleholt.Engine.Cameras;

/// <summary>
/// The picture inside the window. It fills any window from 4:3 to 12:5 (the widest 21:9 displays), and keeps to the nearer of those shapes in a
/// window beyond them, with bars on the rest. Screen positions are its pixels, from the bottom left, with y up.
/// </summary>
public sealed class Screen
{
    /// <summary>The shape the game is drawn for. A picture of another shape shows more, never less.</summary>
    public const float ReferenceAspect = 16f / 9;

    public const float NarrowestAspect = 4f / 3;

    /// <summary>A little wider than 21:9, for the displays sold as such: 2560 by 1080 and 3440 by 1440.</summary>
    public const float WidestAspect = 12f / 5;

    public static Screen Current => Application.Current.State<Screen>();

    /// <summary>The window's size in pixels, which the host keeps up to date.</summary>
    public Vector2Int WindowSize
    {
        get;
        set
        {
            var before = Aspect;
            field = value;
            if (Aspect != before)
                ShapeChanged?.Invoke();
        }
    } = new(1280, 720);

    /// <summary>Raised as soon as the picture takes another shape, before anything is drawn in it.</summary>
    public event Action? ShapeChanged;

    /// <summary>The picture's width over its height.</summary>
    public float Aspect => Math.Clamp((float)WindowSize.X / Math.Max(1, WindowSize.Y), NarrowestAspect, WidestAspect);

    /// <summary>
    /// How much further the picture reaches than one of the reference shape with the same height or width: along
    /// the width in a wider window, along the height in a narrower one, and one along the other axis.
    /// </summary>
    public Vector2 Reach => new(Math.Max(1, Aspect / ReferenceAspect), Math.Max(1, ReferenceAspect / Aspect));

    /// <summary>The picture's width and height, in heights of the reference picture that it holds.</summary>
    public Vector2 Span => new Vector2(ReferenceAspect, 1) * Reach;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            var height = Math.Max(1, Math.Min(WindowSize.Y, WindowSize.X / Aspect));
            return Vector2.Round(new(Math.Min(WindowSize.X, height * Aspect), height));
        }
    }

    /// <summary>The width of the bars on either side and above and below, in pixels: none in a window of any usual shape.</summary>
    public Vector2 Margin => Vector2.Truncate((WindowSize - Size) / 2);

    /// <summary>From window pixels, counted from the top left, to a screen position.</summary>
    public Vector2 FromWindow(Vector2 point) => new(point.X - Margin.X, Margin.Y + Size.Y - point.Y);

    public Vector2 ToWindow(Vector2 position) => new(position.X + Margin.X, Margin.Y + Size.Y - position.Y);
}
