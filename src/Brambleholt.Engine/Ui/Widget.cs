namespace Brambleholt.Engine.Ui;

/// <summary>A component of the interface: one whose node is a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => (UiRect)Node;

    /// <summary>Running, and under canvases that are all enabled.</summary>
    public bool IsShown => IsRunning && Canvas.Shows(Node);

    protected override Node CreateNode() => new UiRect(GetType().Name);
}
