using System.Runtime.CompilerServices;

namespace Brambleholt.Harness.Driving;

// Positions are screen pixels. Each action runs the frames that the game needs to see it.
public sealed partial class GameDriver
{
    const int DragFrames = 12;

    readonly Dictionary<int, Vector2> fingerPositions = [];

    public void Press(Vector2 position, int finger = Finger.MouseIndex)
    {
        if (!IsOnScreen(position))
            throw new DriverException($"{position} is off the screen.");

        App.Pointer.Press(finger, fingerPositions[finger] = position);
        Step();
    }

    /// <summary>Moves a finger that is down, or the mouse, in a straight line.</summary>
    public void MoveTo(Vector2 position, int frames = 1, int finger = Finger.MouseIndex)
    {
        var start = fingerPositions.GetValueOrDefault(finger, position);
        for (var frame = 1f; frame <= frames; frame++)
        {
            App.Pointer.Move(finger, fingerPositions[finger] = Vector2.Lerp(start, position, frame / frames));
            Step();
        }
    }

    public void Lift(int finger = Finger.MouseIndex)
    {
        App.Pointer.Release(finger, fingerPositions[finger]);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Lift();
    }

    /// <summary>Taps a control where it is drawn, and fails if a player's tap would not reach it.</summary>
    public void Tap(Control control, [CallerArgumentExpression(nameof(control))] string name = "")
    {
        App.MakeCurrent();
        if (ObstacleTo(control) is { } obstacle)
            throw new DriverException($"Cannot tap {name}: {obstacle}.");
        Tap(control.ScreenCenter);
    }

    /// <summary>Waits for a control to come within reach, as when its dialog pops in, and taps it.</summary>
    public void TapWhenReady(Control control, [CallerArgumentExpression(nameof(control))] string name = "")
    {
        App.MakeCurrent();
        for (
            var framesLeft = FramesIn(PatienceSeconds);
            framesLeft > 0 && ObstacleTo(control) is not null;
            framesLeft--
        )
            Step();
        Tap(control, name);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        MoveTo(to, frames);
        Lift();
    }

    /// <summary>Turns the wheel: positive notches are away from the player.</summary>
    public void Scroll(Vector2 position, float notches)
    {
        App.Pointer.Move(Finger.MouseIndex, fingerPositions[Finger.MouseIndex] = position);
        App.Pointer.Scroll(notches);
        Step();
    }

    public void PressKey(Key key, bool shift = false) => Send(new(key, Shift: shift));

    public void PressBack() => PressKey(Key.Escape);

    public void Type(string text) =>
        Send(App.Keyboard.IsTyping ? new(Key.Text, text) : throw new DriverException("No text field has the caret."));

    void Send(KeyStroke stroke)
    {
        App.Keyboard.Send(stroke);
        Step();
    }

    /// <summary>Whether a point of the screen lies within the window.</summary>
    public bool IsOnScreen(Vector2 position) => new Box(Vector2.Zero, App.State<Screen>().Size).Contains(position);

    string? ObstacleTo(Control control) =>
        control switch
        {
            { IsDestroyed: true } or { IsShown: false } => "it is not shown",
            { IsUsable: false } => "it is not interactable",
            { CanBeTapped: true } => null,
            _ when !IsOnScreen(control.ScreenCenter) => "it is off the screen",
            _ when HitTest.At(control.ScreenCenter) is { } cover => $"it is covered by '{cover}'",
            _ => "no press reaches it",
        };
}
