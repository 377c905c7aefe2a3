/*
 * Maps any world position to the default cell, ignoring its argument.
 */
namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    [Pending]
    public Vector2Int WorldToCellPos(Vector3 worldPos) => default;
}
