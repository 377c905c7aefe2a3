/*
 * Holds the nullable entities parent and gives constant cell answers: zero for positions, no land
 * for cells.
 */
namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    [Pending]
    public Node? entitiesParent;

    [Pending]
    public Vector3 CellPosToWorld(Vector2Int cellPos, bool forceElevation, int elevationIndex) => Vector3.Zero;

    [Pending]
    public Vector2Int WorldToCellPos(Vector3 worldPos, out int elevation)
    {
        elevation = 0;
        return Vector2Int.Zero;
    }

    [Pending]
    public bool GetLand(Vector2Int pos, out Land? land)
    {
        // Without NotNullWhen in the signature, the compiler treats land as nullable even after a
        // true result.
        land = null;
        return false;
    }
}
