/*
 * Holds a land watch that may be null; registering reports false and looking up a position finds
 * no land.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public CommandStateManagerLandWatch? cmdLandWatch;

    [Pending]
    public bool RegisterLand(Land land) => false;

    [Pending]
    public Land? GetLand(Vector2Int pos) => null;

    [Pending]
    public bool RegisterLandIndicator(LandIndicator landIndicator) => false;
}
