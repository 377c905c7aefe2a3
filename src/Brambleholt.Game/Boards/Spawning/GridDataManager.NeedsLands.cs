/*
 * Answers land requests without touching the board: the direction table holds no entries,
 * redrawing changes nothing, and both spawn methods return null whatever they are given. Callers
 * must therefore handle a null land or indicator.
 */
namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    [Pending]
    public static IReadOnlyDictionary<Direction, Vector2Int> DirToVec { get; } =
        new Dictionary<Direction, Vector2Int>();

    [Pending]
    public void Redraw() { }

    [Pending]
    public Land? SpawnLandAt(
        Vector2Int position,
        Sprite? landSprite,
        Color landColor,
        Tile? landTile,
        Elevation elevation,
        GameLogicManager logic,
        bool preview
    ) => null;

    [Pending]
    public LandIndicator? SpawnLandIndicatorAt(
        Vector2Int position,
        Tile? indicatorTile,
        Elevation elevation,
        GameLogicManager logic
    ) => null;

    [Pending]
    public bool GetLandRangeFromPosition(
        Vector2Int position,
        Vector2Int range,
        bool includePosition,
        out List<Land> lands
    )
    {
        // The list is empty, not null, so a caller may loop over it even after a false result.
        lands = [];
        return false;
    }
}
