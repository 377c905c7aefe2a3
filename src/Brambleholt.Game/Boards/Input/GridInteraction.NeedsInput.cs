/*
 * Adds a nullable factory for nodes, an offset, and band lists that can be walked before they are
 * filled.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public Func<Node>? arrowPointTemplate;

    [Pending]
    public Vector3 canvasGetItemOffset;

    [Pending]
    public List<LandHealthGroup> landHealthGroups = [];

    [Pending]
    public List<LandDistanceGroup> landDistanceGroups = [];
}
