namespace Brambleholt.Engine.Input;

/// <summary>The mouse and the touch screen, as the game reads them. The mouse is one finger.</summary>
public static class Pointer
{
    public static event Action<Finger> FingerDown
    {
        add => Input.FingerDown += value;
        remove => Input.FingerDown -= value;
    }

    /// <summary>Raised in every frame for each finger that is down, whether it moved or not.</summary>
    public static event Action<Finger> FingerUpdated
    {
        add => Input.FingerUpdated += value;
        remove => Input.FingerUpdated -= value;
    }

    public static event Action<Finger> FingerUp
    {
        add => Input.FingerUp += value;
        remove => Input.FingerUp -= value;
    }

    /// <inheritdoc cref="PointerInput.Fingers"/>
    public static IReadOnlyList<Finger> Fingers => Input.Fingers;

    /// <summary>In screen pixels; none while the mouse is outside the window.</summary>
    public static Vector2? MousePosition => Input.MousePosition;

    /// <summary>This frame's notches that the interface did not take; positive is away from the player.</summary>
    public static float Wheel => Input.Wheel;

    public static bool HasMouse => Input.HasMouse;

    public static bool HasTouch => Input.HasTouch;

    static PointerInput Input => Application.Current.Pointer;

    /// <summary>The game hears no more of the fingers now down, not even their lifting. Controls still do.</summary>
    public static void ForgetFingers() => Input.ForgetFingers();
}
