namespace Brambleholt.Engine.Cameras;

/// <summary>The 16:9 picture inside the window. Screen positions are its pixels, from the bottom left, with y up.</summary>
public sealed class Screen
{
    public const float Aspect = 16f / 9;

    public static Screen Current => Application.Current.State<Screen>();

    /// <summary>The window's size in pixels, which the host keeps up to date.</summary>
    public Vector2Int WindowSize { get; set; } = new(1280, 720);

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            var height = Math.Max(1, Math.Min(WindowSize.Y, WindowSize.X / Aspect));
            return Vector2.Round(new(height * Aspect, height));
        }
    }

    /// <summary>The width of the letterbox bars on either side and above and below, in pixels.</summary>
    public Vector2 Margin => Vector2.Truncate((WindowSize - Size) / 2);

    /// <summary>From window pixels, counted from the top left, to a screen position.</summary>
    public Vector2 FromWindow(Vector2 point) => new(point.X - Margin.X, Margin.Y + Size.Y - point.Y);

    public Vector2 ToWindow(Vector2 position) => new(position.X + Margin.X, Margin.Y + Size.Y - position.Y);
}
