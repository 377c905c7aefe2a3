namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>
/// A part of the interface that is shown and hidden as one. Disabling it hides all that is under it, while the nodes
/// stay active and their routines go on. It must lie under a <see cref="ScreenCanvas"/> or a <see cref="WorldCanvas"/>.
/// </summary>
public class Canvas : Widget
{
    /// <summary>The input receiver's switch. While off, presses fall through, except on canvases nested in this one.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Switches the canvas and its input receiver together.</summary>
    public void SetShown(bool isShown) => IsEnabled = TakesInput = isShown;

    internal static bool Shows(Node? node) =>
        node is null || node.Get<Canvas>() is not { IsEnabled: false } && Shows(node.Parent);

    protected override Node CreateNode() => base.CreateNode().Stretched();
}
