/*
 * Holds two land extent corners and a land watch created with the manager, beside a collider
 * toggle that does nothing.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public Vector2 minLandPoints;

    [Pending]
    public Vector2 maxLandPoints;

    [Pending]
    public CommandStateManagerLandWatch cmdLandWatch = new();

    [Pending]
    public void ToggleItemColliders(HashSet<Item> items, bool enable) { }
}
