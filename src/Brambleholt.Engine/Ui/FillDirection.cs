namespace Brambleholt.Engine.Ui;

/// <summary>The way an <see cref="Image"/> appears as its fill amount rises.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}
