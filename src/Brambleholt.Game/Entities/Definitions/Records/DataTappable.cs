namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An item that stores entities and lets them out when tapped: chests, nests.</summary>
public sealed class DataTappable : DataRecord
{
    public int capLimit = 3;
    public bool infiniteTaps;
    public Vector2Int totalTaps = new(2, 6);
    public Vector2Int capacityPerTap = new(1, 1);
    public bool destroyWhenOutOfTaps = true;
    public bool hasCooldown;
    public Vector2 cooldown = new(1, 5);
    public bool affectedByNonGameTime;
    public Hotspot[] hotspots = [];
    public List<SpawnChance> spawnChances = [];
    public bool spawnChancesMulti;
    public bool spawnsEventRewards;
    public bool useGroups;
    public SpawnTargets spawnTargets = new();
    public bool isFullOnStart;
    public bool autoTriggerHealthCollectibles = true;
    public bool isLocked;
    public int unlockPrice;
    public bool shrink;
    public bool spawnEverything;
    public bool spawnsInBubble;

    /// <summary>A copy for an ability to adjust, such as a skin's own hotspots.</summary>
    public DataTappable Copy() => (DataTappable)MemberwiseClone();
}
