/*
 * Gives the interface tests a running test app with one screen canvas and turns canvas points into
 * mouse input. A test adds its things first, then taps, drags or types, and these helpers step the
 * app so that the effect can be read on return. Disposing the stage disposes the app.
 */
namespace Brambleholt.Engine.Tests.Ui;

/// <summary>A screen canvas to put things on, worked through the mouse. Points are canvas units from its middle.</summary>
sealed class Stage : IDisposable
{
    public Stage() => Canvas = Test.Add(new ScreenCanvas());

    public TestApp Test { get; } = new();
    public ScreenCanvas Canvas { get; }
    public PointerInput Pointer => Test.App.Pointer;

    public T Add<T>(T thing)
        where T : SceneObject
    {
        Canvas.With(thing.Node);
        // One frame runs before the thing is handed back, so a change made to it afterwards needs
        // a step of its own.
        Test.Step();
        return thing;
    }

    public static Vector2 OnScreen(float x, float y) => UiCamera.ToScreen(new Vector2(x, y) * ScreenCanvas.UnitLength);

    public void Tap(Control control) => Tap(control.ScreenCenter);

    public void Tap(float x, float y) => Tap(OnScreen(x, y));

    public void Tap(Vector2 screenPosition)
    {
        Pointer.Press(Finger.MouseIndex, screenPosition);
        // Press and release fall in different frames, so the app sees the button held before it is
        // let go.
        Test.Step();
        Pointer.Release(Finger.MouseIndex, screenPosition);
        Test.Step();
    }

    /// <summary>Drags at an even pace, and rests for so many frames before lifting.</summary>
    public void Drag((float X, float Y) from, (float X, float Y) to, int rest = 40)
    {
        // A drag of 300 units moves 30 a frame. The press shares its frame with the first of these
        // moves.
        const int Frames = 10;
        var (start, end) = (OnScreen(from.X, from.Y), OnScreen(to.X, to.Y));
        Pointer.Press(Finger.MouseIndex, start);
        for (var frame = 1; frame <= Frames; frame++)
        {
            Pointer.Move(Finger.MouseIndex, Vector2.Lerp(start, end, (float)frame / Frames));
            Test.Step();
        }
        Test.Step(rest);
        Pointer.Release(Finger.MouseIndex, end);
        Test.Step();
    }

    public void Type(params ReadOnlySpan<KeyStroke> strokes)
    {
        foreach (var stroke in strokes)
            Test.App.Keyboard.Send(stroke);
        // The strokes are sent together and handled in this one frame, in the order given.
        Test.Step();
    }

    public void Dispose() => Test.Dispose();
}
