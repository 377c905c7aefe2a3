/*
 * Answers coordinate, land and neighbour queries with constants, reading neither the arguments nor
 * any board state. Points and cells come out as zero and land lookups as null, while the lists are
 * empty rather than null.
 */
namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    [Pending]
    public Vector3 ScreenToWorldPos(Vector2 screenPos) => Vector3.Zero;

    [Pending]
    public Vector2 WorldToScreen(Vector3 worldPos) => Vector2.Zero;

    [Pending]
    public Land? WorldToLand(Vector3 worldPos) => null;

    [Pending]
    public bool ScreenToLand(Vector2 screenPos, out Land? land, out Direction offsetFromCenter)
    {
        // C# requires both out values to be set before returning, so a false result still carries
        // a defined pair: no land and Direction.None.
        land = null;
        offsetFromCenter = Direction.None;
        return false;
    }

    [Pending]
    public bool GetLandRangeFromPosition(
        Vector2Int position,
        Vector2Int range,
        bool includePosition,
        out List<Land> lands
    )
    {
        // The list is new on each call, so a caller may keep or change it without affecting
        // another.
        lands = [];
        return false;
    }

    [Pending]
    public bool AreLandsOnSameElevation(List<Land> lands) => true;

    /// <summary>
    /// List and count agree on nothing found, and validate is never called.
    /// </summary>
    [Pending]
    public (List<Land> Lands, int Count) GetNeighbors(
        Vector2Int cellPos,
        Vector2Int targetSize,
        bool getFirst,
        Func<Land, bool>? validate,
        Item? item,
        bool orthogonal,
        bool diagonal,
        int radius,
        bool shuffle,
        bool ignoreOccupant
    ) => ([], 0);

    [Pending]
    public Vector2Int WorldToCellPos(Vector3 worldPos) => Vector2Int.Zero;

    [Pending]
    public Box GetCameraBounds() => default;
}
