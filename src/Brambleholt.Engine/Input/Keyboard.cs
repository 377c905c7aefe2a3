namespace Brambleholt.Engine.Input;

/// <summary>The keys and the text of this frame.</summary>
public static class Keyboard
{
    /// <summary>This frame's keys and text in the order they were typed, repeats included.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => Input.Strokes;

    public static bool BackPressed => WentDown(Key.Escape);

    /// <inheritdoc cref="KeyboardInput.IsTyping"/>
    public static bool IsTyping
    {
        get => Input.IsTyping;
        set => Input.IsTyping = value;
    }

    public static string Clipboard
    {
        get => Application.Current.Host.Clipboard.Text;
        set => Application.Current.Host.Clipboard.Text = value;
    }

    static KeyboardInput Input => Application.Current.Keyboard;

    public static bool WentDown(Key key) => Input.WentDown(key);
}
