/*
 * Turns saved records back into entities on the board. RestoreEntityFromState sends items and
 * actors to their own paths, RestoreBubbleFromState handles the separate bubble records, and both
 * rebuild the contents first, because the spawn calls take them ready made. Landed items need
 * their land registered and its health and lock state loaded, since these decide between cell and
 * bubble. ApplyNonGameTime comes after the items are back, as it only reaches registered ones.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    GridDataManager Spawner => logic.gridDataManager;

    /// <summary>The entities inside a record, rebuilt to any depth.</summary>
    List<Entity> RestoreChildren(List<SEntityState>? records)
    {
        List<Entity> children = [];
        foreach (var record in records ?? [])
            if (RestoreChild(record) is { } child)
                children.Add(child);
        return children;
    }

    /// <summary>
    /// Yields null when the record has no name, or its name leads to neither actor nor item data.
    /// RestoreChildren then leaves it out, and its own contents are not built.
    /// </summary>
    Entity? RestoreChild(SEntityState record)
    {
        var data = record.dataName is { } id ? GetEntityDataFromRegistry(id) : null;
        Entity? child = data switch
        {
            ActorData actor => Spawner.SpawnActorForChildren(
                actor,
                record.IsJar,
                Vector3.Zero,
                false,
                BoardFile.Stored(record.jobs),
                BoardFile.Stored(record.actorAbilities)
            ),
            ItemData item => Spawner.SpawnItemForChildren(item, record.IsJar, BoardFile.Stored(record.abilities)),
            _ => null,
        };
        // Calls back into RestoreChildren, so a jar within a bubble within a cage is rebuilt from
        // the outside in, each level attached once its own contents are complete.
        if (child is not null)
            foreach (var grandchild in RestoreChildren(record.childrenEntityStates))
                child.AddChild(grandchild, false, false);
        return child;
    }

    /// <summary>
    /// The result tells whether the record was of a kind handled here, not whether something
    /// appeared: a loose item or an actor with an unknown id spawns nothing and still gives true. A
    /// landed item gives false when its cell or its data is missing.
    /// </summary>
    public bool RestoreEntityFromState(SEntityState entityState)
    {
        var children = RestoreChildren(entityState.childrenEntityStates);
        var id = entityState.dataName ?? "";
        switch (entityState.entityType)
        {
            // Must stand before the plain ITEM case, which takes the landed ones. A loose item has
            // no cell of its own, so it is spawned and moved to a place from its saved parentPos.
            case EntityType.ITEM when !entityState.IsLanded:
                if (GetItemDataFromRegistry(id) is { } loose)
                    Spawner.SpawnAndMoveItem(
                        loose,
                        entityState.parentPos,
                        true,
                        entityState.IsJar,
                        children,
                        Vector2Int.One,
                        false,
                        false,
                        BoardFile.Stored(entityState.abilities),
                        Item.PopAnimType.NONE,
                        true,
                        GridDataManager.MoveInstantType.NONE,
                        CommandItemMove.MoveType.SPAWN_TO_LAND
                    );
                return true;
            case EntityType.ITEM:
                return RestoreLandedItem(entityState, children);
            case EntityType.ACTOR:
                return RestoreActor(entityState, children);
            default:
                return false;
        }
    }

    /// <summary>
    /// Puts the item on its cell if the footprint is free and the board has space to spare. Land
    /// that is not alive skips the space test, because free space counts healthy cells only: with 4
    /// free lands and a reserve of 4, an item on healthy land goes into a bubble, while one on dead
    /// land is placed.
    /// </summary>
    bool RestoreLandedItem(SEntityState record, List<Entity> children)
    {
        if (!GetLand(record.parentPos, out var land))
        {
            Log.Warning($"Error trying to Restore Item {record.dataName}. Position {record.parentPos} Invalid!");
            return false;
        }
        if (GetItemDataFromRegistry(record.dataName ?? "") is not { } data)
        {
            Log.Warning($"Error trying to Restore Item {record.dataName}. Not found in Item Data Registry!");
            return false;
        }

        var abilities = BoardFile.Stored(record.abilities);
        // A file written with two items over one cell puts the later one into a bubble rather than on top.
        if (land.IsFootprintFree(data.size, null) && (HasMoreSpace || !land.IsAlive))
        {
            var item = Spawner.SpawnItemAt(data, land, true, record.IsJar, children, abilities, true);
            // Under a lock the item exists but stays hidden, without effects, unless the land is a
            // premium one whose contents are visible.
            if (land.IsLocked && !land.IsVisiblePremiumLand())
            {
                item.Node.IsActive = false;
                item.RemoveEffects();
            }
            // An item on land that is not alive does not take part in collisions.
            if (!land.IsAlive)
                item.ToggleCollider(false);
            return true;
        }

        // Spawned without a land, then wrapped in a common bubble near the intended cell. The x
        // and y offsets are drawn separately, so several bubbles from one cell do not all sit on
        // the same point.
        var loose = Spawner.SpawnItemAt(data, null, false, record.IsJar, children, abilities, false);
        var position = land.WorldPos;
        position.X += getRandomValueFromRange(logic.gridInteraction.bubbleRandomOffset);
        position.Y += getRandomValueFromRange(logic.gridInteraction.bubbleRandomOffset);
        Spawner.SpawnBubbleAt(loose, position, null, BubbleType.Common);
        return true;
    }

    /// <summary>
    /// A saved position that is not finite is replaced by the origin, so the actor is still
    /// restored.
    /// </summary>
    bool RestoreActor(SEntityState record, List<Entity> children)
    {
        var position = logic.IsFinite((Vector3)record.worldPos) ? (Vector3)record.worldPos : Vector3.Zero;
        switch (record.actorType)
        {
            case ActorType.Agent
            or ActorType.Enemy
            or ActorType.God
            or ActorType.RainCloud
            or ActorType.Container
            or ActorType.DailyGemPack
            or ActorType.EventTower:
                if (GetActorDataFromRegistry(record.dataName ?? "") is { } data)
                    Spawner.SpawnActorAt(
                        data,
                        true,
                        record.IsJar,
                        children,
                        position,
                        BoardFile.Stored(record.jobs),
                        BoardFile.Stored(record.actorAbilities),
                        false,
                        GridDataManager.SpawnMoveAnimationType.NONE
                    );
                return true;
            // The definition is needed only for its bubble type; contents and abilities come from
            // the record. With an unknown id no bubble appears.
            case ActorType.Bubble:
                if (GetActorDataFromRegistry(record.dataName ?? "") is { } bubble)
                    Spawner.SpawnBubbleAt(
                        children,
                        position,
                        null,
                        BoardFile.Stored(record.actorAbilities),
                        bubble.bubble.bubbleType
                    );
                return true;
            default:
                Log.Warning($"Error trying to Restore Actor. Type {record.actorType} not implemented yet.");
                return false;
        }
    }

    /// <summary>
    /// Reads both forms that SaveBubbleState writes. Full records win if there is at least one;
    /// with a null or empty list, each id yields a newly made entity, and ids that are unknown or
    /// spawn nothing are left out. A bubble left without contents is still spawned.
    /// </summary>
    public bool RestoreBubbleFromState(SBubbleState bubbleState)
    {
        List<Entity> contents = [];
        if (bubbleState.childrenEntityStates is not { Count: > 0 })
        {
            foreach (var id in bubbleState.childrenEntityID ?? [])
                if (
                    GetEntityDataFromRegistry(id) is { } data
                    && Spawner.SpawnEntityForChildren(data, Vector3.Zero) is { } fresh
                )
                    contents.Add(fresh);
        }
        else
            contents = RestoreChildren(bubbleState.childrenEntityStates);

        var position = logic.IsFinite((Vector3)bubbleState.worldPos) ? (Vector3)bubbleState.worldPos : Vector3.Zero;
        var abilities = BoardFile.Stored(bubbleState.actorAbilities);
        // The type is taken from the saved bubble ability, and is Common when the table, the entry
        // or an ability of that class is missing.
        var type =
            (abilities?.GetValueOrDefault(Actor.AbilityType.BUBBLE) as AbilityBubble<Actor>)?.bubbleType
            ?? BubbleType.Common;
        Spawner.SpawnBubbleAt(contents, position, null, abilities, type);
        return true;
    }

    /// <summary>
    /// The elapsed time is stored before the event goes out, so handlers can read it. A timestamp
    /// ahead of the clock gives a negative span, such as -600 seconds for ten minutes, and a
    /// warning.
    /// </summary>
    public void ApplyNonGameTime(DateTime lastTimestamp)
    {
        NonGameTimeElapsed = Time.UtcNow - lastTimestamp;
        if (NonGameTimeElapsed.TotalSeconds < 0)
            Log.Warning("*** YOU SHOULDN'T CHEAT! BAD PLAYER! :-( ***");
        // Walks a copy, because a handler that registers or unregisters an item would change the
        // live set during the loop.
        foreach (var item in _allItems.ToList())
            item.TriggerEvent(Entity.Event.APPLY_NON_GAME_TIME);
    }
}
