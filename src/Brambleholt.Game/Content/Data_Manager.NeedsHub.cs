namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    /// <summary>Builds the root of the interface canvases, tagged "Canvas_Parent".</summary>
    [Pending]
    public Func<Node>? canvasParentTemplate;
}
