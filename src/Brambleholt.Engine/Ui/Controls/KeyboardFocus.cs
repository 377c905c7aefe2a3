namespace Brambleholt.Engine.Ui.Controls;

/// <summary>Knows which text field has the caret, and hands it the keys.</summary>
sealed class KeyboardFocus
{
    int deliveredFrame = -1;

    public TextField? Field { get; set; }

    /// <summary>Once a frame, however often it is asked: after a Tab, the next field may have its update still to come.</summary>
    public void DeliverStrokes()
    {
        if (deliveredFrame == Time.Frame)
            return;
        deliveredFrame = Time.Frame;
        for (var i = 0; i < Keyboard.Strokes.Count; i++)
            Field?.Take(Keyboard.Strokes[i]);
    }
}
