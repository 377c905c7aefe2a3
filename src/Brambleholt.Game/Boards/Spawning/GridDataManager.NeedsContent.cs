/*
 * Answers a spawn-chance query with false and a new empty list whatever the arguments, so callers
 * can loop without a null check.
 */
namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    [Pending]
    public bool getSpawnEntities(
        List<SpawnChance> spawnChances,
        bool spawnChancesMulti,
        bool overrideChanceProbability,
        float overridenChance,
        out List<EntityData> entities,
        bool maxChanceIsHundred
    )
    {
        entities = [];
        return false;
    }
}
