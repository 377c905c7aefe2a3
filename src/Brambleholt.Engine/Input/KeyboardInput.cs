namespace Brambleholt.Engine.Input;

/// <summary>Queues the key strokes the host reports, and shows them for the length of one frame.</summary>
public sealed class KeyboardInput
{
    List<KeyStroke> pending = [];
    List<KeyStroke> current = [];

    public IReadOnlyList<KeyStroke> Strokes => current;

    /// <summary>Whether a text field has the caret; the host then has the system deliver text.</summary>
    public bool IsTyping { get; set; }

    public void Send(KeyStroke stroke) => pending.Add(stroke);

    public bool WentDown(Key key)
    {
        foreach (var stroke in current)
        {
            if (stroke.Key == key && !stroke.IsRepeat)
                return true;
        }
        return false;
    }

    internal void Update()
    {
        current.Clear();
        (current, pending) = (pending, current);
    }
}
