/*
 * Gives an item fixed answers to being set up, placed, animated and moved. The void methods have
 * empty bodies, the queries return false or a zero cell, and no state of the item is read or
 * changed.
 */
namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    [Pending]
    public enum PopAnimType
    {
        NONE = 0,
        SELECT = 1,
        SPAWN = 2,
        MERGE = 3,
        SPAWN_JAR = 4,
    }

    [Pending]
    public bool IsAlive => false;

    [Pending]
    public void Init(
        ItemData sourceData,
        bool autoRegister,
        bool isJar,
        Vector2Int size,
        List<Entity>? restoredChildren,
        SDictionary<AbilityType, Ability<Item, Event>>? restoredAbilities,
        SDictionary<JobType, Job<Item, Event>>? restoredJobs
    ) { }

    [Pending]
    public void PlaceToAnchorLand(Land land, bool addToGrid, bool ignoreOffset, bool restored) { }

    [Pending]
    public void PlaceToCellPos(Vector2Int cell, bool ignoreOffset) { }

    [Pending]
    public void PlaceToWorldPos(Vector3 worldPos, bool ignoreOffset) { }

    [Pending]
    public void PerformPopAnim(PopAnimType popAnimType) { }

    [Pending]
    public void UpdateSortingLayer_CustomTarget(Land land) { }

    /// <summary>
    /// Returns false whatever the arguments are, so a caller has to be ready for the item to stay
    /// where it is.
    /// </summary>
    [Pending]
    public bool MoveNearTarget(
        Vector2Int cell,
        Vector2Int size,
        CommandItemMove.MoveType moveType,
        CommandItemMove.MoveFlags moveFlags,
        bool bubble,
        int? preferredElevation,
        bool randomBubbleOffset,
        int maxRadius
    ) => false;

    [Pending]
    public bool MoveNearTargetInstant(Vector2Int cell, CommandItemMove.MoveFlags moveFlags) => false;

    /// <summary>
    /// A null land gets the same false as a real one, and neither ignore flag changes that.
    /// </summary>
    [Pending]
    public bool CanMoveOnTarget(Land? land, Vector2Int hotspot, bool ignoreOccupant, bool ignoreDeadLand) => false;

    /// <summary>
    /// The zero cell for an item of any size.
    /// </summary>
    [Pending]
    public Vector2Int GetCenteredHotspot() => Vector2Int.Zero;
}
