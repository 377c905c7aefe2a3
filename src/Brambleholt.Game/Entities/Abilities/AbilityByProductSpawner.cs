/*
 * Rolls for extra drops when an entity is created by a merge, then places each result by kind:
 * healing orbs, an item on land, or a hopping actor. Whether a definition has had its first drop
 * is kept in the grid state's log under its id, so all entities of that definition share it.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// Extra entities that may drop beside a merge product. The first roll of a definition at the camp uses its own,
/// usually certain, chance until it yields something; heal collectables can turn straight into healing orbs.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityByProductSpawner<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    public AbilityByProductSpawner(TEntity entity)
        : base(entity) { }

    [MemoryPackConstructor]
    AbilityByProductSpawner() { }

    DataByProductSpawner Data => _entity.entityData.byProductSpawner;

    public void Init() { }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        // The event is reported as not handled even when something drops.
        if (entityEvent == Entity.Event.SPAWNED_BY_MERGING && Data.enabled && !_entity.IsJar)
            DropByProducts();
        return false;
    }

    public bool ShouldAutoTriggerHealingOrbs(ItemData itemData) => Data.autoTriggerHealthCollectibles && itemData.IsOrb;

    void DropByProducts()
    {
        var id = _entity.entityData.id;
        var state = Logic.gridStateManager;
        var firstTime = !state.LogEntryExists(GridStateManager.LogEntryType.BY_PRODUCT_SPAWNER_TRIGGERED, id);
        // Away from the camp the first-time chance is neither used nor used up.
        var overrideChance = Logic.isAtCamp && firstTime;
        // A roll without result leaves before the log entry is written, so the next merge at the
        // camp gets the first-time chance again.
        if (
            !Logic.gridDataManager.getSpawnEntities(
                Data.spawnChances,
                Data.spawnChancesMulti,
                overrideChance,
                (int)Data.firstTimeChance,
                out var rolled,
                true
            )
        )
            return;

        foreach (var data in rolled)
            Drop(data);

        if (overrideChance)
            state.SetLogEntry(GridStateManager.LogEntryType.BY_PRODUCT_SPAWNER_TRIGGERED, id);
    }

    void Drop(EntityData data)
    {
        var grid = Logic.gridDataManager;
        switch (data)
        {
            // Must stand before the general item case, which would otherwise match orbs and put
            // them on land.
            case ItemData orb when ShouldAutoTriggerHealingOrbs(orb):
                // A missing level or missing level values count as permission, since null is not
                // true.
                if (Logic.progress_Manager.OrNull()?.level_Values?.preventAutoTriggerHealingOrbs != true)
                    Logic.healingParticleManager.SpawnHealingOrbs(orb.collectable.amount, _entity.WorldPos, true);
                break;
            case ItemData item:
                grid.SpawnItemToLand(
                        item,
                        _entity.GetCellPositionUnderMe(false),
                        false,
                        Vector2Int.One,
                        Item.PopAnimType.MERGE
                    )
                    .TriggerEvent(Entity.Event.SPAWNED_BY_BYPRODUCT);
                break;
            case ActorData actor:
                // Drops receive their own event instead of SPAWNED_BY_MERGING, so it starts no
                // further roll here.
                grid.SpawnActorHopping(actor, _entity.WorldPos).TriggerEvent(Entity.Event.SPAWNED_BY_BYPRODUCT);
                break;
        }
    }
}
