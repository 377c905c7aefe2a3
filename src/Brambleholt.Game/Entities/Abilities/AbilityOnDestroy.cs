/*
 * Turns an item's DESTROYED_AFTER event into a roll of its table, with TriggerEvent calling
 * SpawnEntity, which hands the results to ReplacementSpawner around the cell under the item.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>An item that leaves what its table rolls at its cell whenever it is destroyed, whatever destroyed it.</summary>
[MemoryPackable]
public sealed partial class AbilityOnDestroy : EntityAbility<Item>
{
    public AbilityOnDestroy(Item item)
        : base(item) { }

    [MemoryPackConstructor]
    AbilityOnDestroy() { }

    DataOnDestroy Data => _entity.data.onDestroy;

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (entityEvent == Entity.Event.DESTROYED_AFTER && Data.enabled)
            SpawnEntity();
        return false;
    }

    /// <summary>
    /// Only TriggerEvent checks Data.enabled, so a direct call rolls regardless. A failed roll
    /// spawns nothing.
    /// </summary>
    public void SpawnEntity()
    {
        if (
            _entity.Grid.getSpawnEntities(
                Data.useGroups,
                Data.spawnTargets,
                Data.spawnChances,
                Data.spawnChancesMulti,
                out var rolled
            )
        )
            ReplacementSpawner.SpawnAround(_entity, rolled, _entity.GetCellPositionUnderMe(false));
    }
}
