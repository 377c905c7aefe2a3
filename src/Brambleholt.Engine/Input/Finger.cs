namespace Brambleholt.Engine.Input;

/// <summary>One press, from going down to lifting: a touch, or the mouse with its button held.</summary>
public sealed class Finger
{
    /// <summary>The <see cref="Index"/> of the mouse. Touches count up from 0.</summary>
    public const int MouseIndex = -1;

    readonly float densityScale;

    internal Finger(int index, Vector2 position, float densityScale)
    {
        Index = index;
        StartPosition = PreviousPosition = Position = position;
        this.densityScale = densityScale;
    }

    public int Index { get; }

    public bool IsMouse => Index == MouseIndex;

    /// <summary>Where the finger is, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the finger was in the frame before.</summary>
    public Vector2 PreviousPosition { get; internal set; }

    public Vector2 StartPosition { get; }

    /// <summary>Whether the finger went down in this frame.</summary>
    internal bool IsNew { get; set; } = true;

    /// <summary>How far the finger moved in this frame, in screen pixels.</summary>
    public Vector2 Delta => Position - PreviousPosition;

    /// <summary>The distance from where it went down, in 160ths of an inch, so alike on every screen.</summary>
    public float ScaledDistance => Vector2.Distance(Position, StartPosition) * densityScale;

    /// <summary>Whether the press landed on a screen canvas or a control in the world, and so is taken.</summary>
    public bool StartedOverInterface { get; internal set; }

    /// <summary>Whether that piece of interface stands in the world, where something may be in front of it.</summary>
    public bool StartedOverWorldControl { get; internal set; }
}
