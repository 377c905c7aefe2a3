/*
 * Fills a bubble item with drawn content when it is placed, and trades it for a bubble actor once
 * it may open. Placement on living land, healing of the land and restoring an active item all lead
 * to ConvertToActor, which moves the children into a new bubble and destroys the item. Until then
 * UpdateItemBubbleVisualization shows the content in the health state of the item.
 */
namespace Brambleholt.Game.Entities.Abilities;

// A bubble item waits on dead land with its content on show, and becomes a bubble actor once the land is alive.
public sealed partial class AbilityBubble<TEntity>
{
    bool OnItemEvent(Item item, Entity.Event entityEvent)
    {
        switch (entityEvent)
        {
            case Entity.Event.PLACED:
                return Placed(item);
            case Entity.Event.PARENT_HEALED:
                return item.IsActive && ConvertToActor(item);
            case Entity.Event.RESTORED:
                // On locked land the content stays undrawn, unless that land is visible premium
                // land.
                if (item.Parent is { } land && (!land.IsLocked || land.IsVisiblePremiumLand()))
                    UpdateItemBubbleVisualization();
                return item.IsActive && ConvertToActor(item);
            case Entity.Event.PARENT_UNLOCKED:
                UpdateItemBubbleVisualization();
                return true;
            case Entity.Event.TAPPED:
                Log.Warning(
                    "You can't burst this bubble this way! It was supposed to go on a dead land, so it becomes an actor when healed!"
                );
                return false;
            default:
                return false;
        }
    }

    bool Placed(Item item)
    {
        var grid = Logic.gridDataManager;
        // The children are added before the land is examined, because ConvertToActor may move them
        // out in this same call.
        if (grid.getSpawnEntities(Record.spawnChances, Record.spawnChancesMulti, false, 0, out var contents, true))
            foreach (var child in grid.SpawnEntitiesForChildren(contents, item.WorldPos))
                if (child is not null)
                    item.AddChild(child, false, true);

        if (item.Parent is not { } land)
            return false;
        if (!land.IsLocked || land.IsVisiblePremiumLand())
            UpdateItemBubbleVisualization();
        return land.IsAlive && ConvertToActor(item);
    }

    /// <summary>Shows the content of a bubble item in the state of the land under it.</summary>
    public void UpdateItemBubbleVisualization()
    {
        foreach (var child in _entity.children)
            if (child.entityType is EntityType.ITEM or EntityType.ACTOR)
            {
                child.SetHealthState(_entity.HealthState, LandHealth());
                SetChildVisualization(child);
            }

        UpdateBubbleEffects();
        CycleChild();
    }

    public void StopItemBubbleVisualization() => _cmdWait?.Trigger(EventState.KILL);

    /// <summary>
    /// Zero when the entity is no item or has no land under it.
    /// </summary>
    int LandHealth() => (_entity as Item)?.Parent?.HealthUntilHealed ?? 0;

    bool ConvertToActor(Item item)
    {
        List<Entity> contents = [];
        // Popping until null empties the item, so destroying it below does not take the content
        // along.
        while (item.PopChild(false, true) is { } child)
        {
            if (child.entityType is EntityType.ITEM or EntityType.ACTOR)
                child.SetHealthState(item.HealthState, LandHealth());
            contents.Add(child);
        }

        _cmdWait?.Trigger(EventState.KILL);
        var display = item.displayObject ?? item.Node;
        // The position comes from the item's own picture, so the new bubble is made before the
        // item is destroyed.
        Logic.gridDataManager.SpawnBubbleAt(contents, display.Position.Deep(), null, null, BubbleType.Common);
        item.DestroyItem(true, null, false);
        return true;
    }
}
