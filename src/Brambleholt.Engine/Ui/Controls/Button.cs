namespace Brambleholt.Engine.Ui.Controls;

/// <summary>A control that calls its listeners, in the order they were added, when it is tapped.</summary>
public class Button : Control
{
    public Button() { }

    public Button(Sprite face) => Image.Show(face);

    public event Action? Clicked;

    /// <summary>Safe from inside a listener: the tap that is under way still reaches the rest.</summary>
    public void ClearListeners() => Clicked = null;

    protected internal override void OnTap() => Raise(Clicked);
}
