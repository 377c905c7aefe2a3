/*
 * Answers placement and spawning queries with constants and declares the two enums that the spawn
 * signatures take. No argument is read, no callback is run and no state is kept, so the calls
 * depend neither on one another nor on their order. Finding nothing shows in two ways: land ranges
 * and neighbours come back as empty lists, while entity queries and spawns give null, which
 * callers must check before use.
 */
namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    /// <summary>
    /// The numbers are written out, so adding or reordering names leaves the existing values as
    /// they are.
    /// </summary>
    [Pending]
    public enum MoveInstantType
    {
        NONE = 0,
        CENTER = 1,
    }

    [Pending]
    public enum SpawnMoveAnimationType
    {
        NONE = 0,
        MERGE = 1,
        PORTAL = 2,
        MARVEL = 3,
        TRADE = 4,
    }

    [Pending]
    public Vector3 CellPosToWorld(Vector2Int cellPos, bool forceElevation, int elevationIndex) => default;

    [Pending]
    public Vector3 LandToWorld(Land land) => default;

    /// <summary>
    /// Gives cell (0, 0) and elevation 0 for any point.
    /// </summary>
    [Pending]
    public Vector2Int WorldToCellPos(Vector3 worldPos, out int elevation)
    {
        elevation = 0;
        return default;
    }

    [Pending]
    public Vector3 GetCameraCenterPoint() => default;

    [Pending]
    public bool GetLand(Vector2Int pos, out Land? land)
    {
        land = null;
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
        lands = [];
        return false;
    }

    /// <summary>
    /// The tuple parts have no names here, so callers take them by position: first the lands, then
    /// the count. The validate callback takes three arguments and is not run.
    /// </summary>
    [Pending]
    public (List<Land>, int) GetNeighbors(
        Vector2Int cellPos,
        Vector2Int targetSize,
        bool getFirst,
        Func<Land, Item?, bool, bool>? validate,
        Item? item,
        bool orthogonal,
        bool diagonal,
        int radius,
        bool shuffle,
        bool ignoreOccupant
    ) => ([], 0);

    [Pending]
    public bool GetNearestAvailableSpace(
        Item item,
        Vector2Int cellPos,
        Vector2Int cellPosSize,
        bool ignoreOccupant,
        out Land? nearestCell,
        Func<Land, Item?, bool, bool>? validate,
        int maxRadius,
        int? preferredElevation,
        bool checkGuaranteedLandSpace
    )
    {
        nearestCell = null;
        return false;
    }

    /// <summary>
    /// False for any land, with or without an item, and also when ignoreOccupant is true.
    /// </summary>
    [Pending]
    public bool IsHospitable(Land land, Item? item, bool ignoreOccupant) => false;

    [Pending]
    public bool getSpawnEntities(
        bool useGroups,
        SpawnTargets spawnTargets,
        EntityData? singleEntity,
        out List<EntityData>? entities
    )
    {
        // Null rather than an empty list, so looping without testing the result first would throw.
        entities = null;
        return false;
    }

    [Pending]
    public bool GetSuperbEggEntities(out List<EntityData>? entities, bool eggs)
    {
        entities = null;
        return false;
    }

    /// <summary>
    /// The body is empty, as is that of the matching reset, so calling either one repeatedly or in
    /// any order changes nothing.
    /// </summary>
    [Pending]
    public void CreateRandomCreatureSpawnPosList() { }

    [Pending]
    public void ResetRandomCreatureSpawnPosList() { }

    /// <summary>
    /// Returns null without creating or registering an item, and leaves the passed children and
    /// restoredAbilities untouched.
    /// </summary>
    [Pending]
    public Item? SpawnAndMoveItem(
        ItemData itemData,
        Vector2Int cellPos,
        bool registerItem,
        bool isJar,
        List<Entity>? children,
        Vector2Int targetSize,
        bool ignoreOccupant,
        bool attemptMerge,
        SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>? restoredAbilities,
        Item.PopAnimType popAnimType,
        bool restored,
        MoveInstantType instantType,
        CommandItemMove.MoveType moveType
    ) => null;

    /// <summary>
    /// Null even when registerActor or restored is true, so the caller must test the result before
    /// using the actor.
    /// </summary>
    [Pending]
    public Actor? SpawnActorAt(
        ActorData actorData,
        bool registerActor,
        bool isJar,
        List<Entity>? children,
        Vector3 worldPos,
        SDictionary<Actor.JobType, Job<Actor, Entity.Event>>? restoredJobs,
        SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? restoredAbilities,
        bool restored,
        SpawnMoveAnimationType moveAnimationType
    ) => null;

    [Pending]
    public Actor? SpawnBubbleAt(Entity child, Vector3 worldPos, string? title, BubbleType bubbleType) => null;
}
