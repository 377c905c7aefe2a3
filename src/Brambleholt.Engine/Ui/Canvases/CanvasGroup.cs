namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>Fades and locks everything on its node and under it. While disabled it has no effect.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, controls ignore presses but still keep them from what lies behind.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When off, presses fall through to what lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    internal static bool Locks(Node? node) =>
        node is not null
        && (node.Get<CanvasGroup>() is { IsEnabled: true, IsInteractable: false } || Locks(node.Parent));
}
