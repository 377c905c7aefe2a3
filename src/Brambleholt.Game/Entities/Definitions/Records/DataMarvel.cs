/*
 * Groups a marvel's settings in two parallel sets, suffixed 1 for the first phase and 2 for the
 * second. Only the second set has switches for endless taps and for destruction when the taps run
 * out.
 */
namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A marvel's two phases: how many items each makes, how fast, and from which table.</summary>
public sealed class DataMarvel : DataRecord
{
    public int capLimit1 = 3;
    public Vector2Int totalTaps1 = new(2, 6);
    public bool hasCooldown1;
    public Vector2 cooldown1 = new(1, 5);
    public Hotspot[] hotspots1 = [];
    public SpawnGroup spawnSingle1 = SingleGroup();
    public bool useGroups1;
    public SpawnTargets spawnTargets1 = new();
    public bool isFullOnStart1;
    public bool autoTriggerHealthCollectibles1 = true;

    public int capLimit2 = 3;
    public bool infiniteTaps2;
    public Vector2Int totalTaps2 = new(2, 6);
    public bool destroyWhenOutOfTaps2 = true;
    public bool hasCooldown2;
    public Vector2 cooldown2 = new(1, 5);
    public Hotspot[] hotspots2 = [];
    public SpawnGroup spawnSingle2 = SingleGroup();
    public bool useGroups2;
    public SpawnTargets spawnTargets2 = new();
    public bool isFullOnStart2;
    public bool autoTriggerHealthCollectibles2 = true;

    /// <summary>
    /// Builds a new group on each call, so no two phases or records share a row list; DataRainCloud
    /// starts from it too.
    /// </summary>
    internal static SpawnGroup SingleGroup() => new() { chance = 100, single = true };
}
