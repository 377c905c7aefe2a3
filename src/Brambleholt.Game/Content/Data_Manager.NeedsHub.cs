namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    /// <summary>Builds the root of the interface canvases, tagged "Canvas_Parent".</summary>
    [Pending]
    public Func<Node>? canvasParentTemplate;

    [Pending]
    public Chain[] AllChainsItems = [];

    [Pending]
    public Chain[] AllChainsActors = [];

    [Pending]
    public int GetScoreByMerge(EntityData entityData) => 0;
}
