/*
 * Declares a cell marker's position, lock and elevation as pending members, with an `Init` that
 * returns false and stores none of its arguments.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class LandIndicator : Component, ICellObject
{
    [Pending]
    public Vector2Int Position { get; set; }

    [Pending]
    public bool IsLocked { get; set; }

    [Pending]
    public int LockUID { get; set; }

    [Pending]
    public Elevation elevation = null!;

    [Pending]
    public bool Init(Vector2Int position, Tile? indicatorTile, Elevation elevation, GameLogicManager logic) => false;
}
