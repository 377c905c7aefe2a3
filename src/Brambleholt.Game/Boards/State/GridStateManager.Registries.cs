/*
 * Keeps track of what is on the board: lands and lock indicators by cell, items and actors in
 * sets, and both again in lists by base definition. Registering adds to these tables, updates the
 * counts or the land extent, and only then raises the event; unregistering undoes this in the same
 * order. Health and lock counts are read from cmdLandWatch, and the space checks, random picks and
 * unlocking build on them and on the tables. CreateRegistries starts all of it over.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    Dictionary<Vector2Int, Land> _allLand = [];
    Dictionary<Vector2Int, LandIndicator> _allLandIndicators = [];
    HashSet<Item> _allItems = [];
    HashSet<Actor> _allActors = [];
    /// <summary>
    /// Keyed by the Base of the entity data, so definitions that share a base share one list.
    /// UnregisterEntity drops a list once it is empty.
    /// </summary>
    Dictionary<EntityData, List<Entity>> _entitiesPerData = [];

    /// <summary>The smallest and largest world x and y of the registered cells' centres: the camera keeps to them.</summary>
    public Vector2 minLandPoints;

    public Vector2 maxLandPoints;

    public int TotalAgents;
    public int TotalBubbles;

    /// <summary>Every creature out on the board, with the play time at which it registered.</summary>
    public Dictionary<Actor, int> AllAgents = [];

    /// <summary>
    /// This count and the four below are read through from the land watch on each access; nothing
    /// is cached here.
    /// </summary>
    public int TotalEarthTiles => cmdLandWatch.TotalEarthTiles;
    public int HealthyLands => cmdLandWatch.HealthyLands;
    public int DeadLands => cmdLandWatch.DeadLands;
    public int OccupiedHealthyLands => cmdLandWatch.OccupiedHealthyLands;
    public int LockedLands => cmdLandWatch.LockedLands;

    /// <summary>Healthy cells with nothing on them. A key cell waits for its key, so it is not free.</summary>
    public int FreeLands => HealthyLands - OccupiedHealthyLands - cmdLandWatch.HealthyLandsWithKey;

    /// <summary>
    /// One cell must remain beyond the guaranteed reserve. With 20 healthy lands, 12 occupied and 1
    /// waiting for a key, 7 are free: a reserve of 6 leaves 1 and gives true, a reserve of 7 leaves
    /// 0 and gives false.
    /// </summary>
    public bool HasMoreSpace => FreeLands - logic.GuaranteedNumberOfLandSpacesEmpty > 0;

    public int LandIndicators => _allLandIndicators.Count;

    public List<Land> GetLands() => [.. _allLand.Values];

    /// <summary>The live set: copy it before registering or unregistering while walking it.</summary>
    public HashSet<Item> GetItems() => _allItems;

    /// <summary>The live set: copy it before registering or unregistering while walking it.</summary>
    public HashSet<Actor> GetActors() => _allActors;

    /// <summary>
    /// Puts new collections in place instead of clearing the old ones, so a set obtained earlier
    /// from GetItems or GetActors no longer follows the board. The extent corners need no reset,
    /// because the first land registered afterwards overwrites both.
    /// </summary>
    void CreateRegistries()
    {
        _allLand = [];
        _allLandIndicators = [];
        _allItems = [];
        _allActors = [];
        _entitiesPerData = [];
        TotalAgents = 0;
        TotalBubbles = 0;
        AllAgents = [];
    }

    /// <summary>
    /// One land per position: a second one is refused with a warning and changes neither the extent
    /// nor the listeners' view.
    /// </summary>
    public bool RegisterLand(Land land)
    {
        if (!_allLand.TryAdd(land.Position, land))
        {
            Log.Warning($"Tried to register land on occupied position {land.Position}");
            return false;
        }
        // The land is already in the table, so a count of 1 means it is the first and sets both
        // corners by itself.
        Stretch(ExtentOf(land), first: _allLand.Count == 1);
        Notify(Event.LAND_TILE_ADDED, land, synchronous: true);
        return true;
    }

    /// <summary>
    /// Removal goes by position. A minimum or maximum cannot be shrunk from the removed point
    /// alone, so the extent is rebuilt from the remaining lands: with centres at x 1, 5 and 9,
    /// removing the one at 9 brings the maximum back to 5. An empty board ends with both corners at
    /// zero.
    /// </summary>
    public bool UnregisterLand(Land land)
    {
        if (!_allLand.Remove(land.Position))
            return false;
        (minLandPoints, maxLandPoints) = (Vector2.Zero, Vector2.Zero);
        var first = true;
        foreach (var remaining in _allLand.Values)
        {
            Stretch(ExtentOf(remaining), first);
            first = false;
        }
        Notify(Event.LAND_TILE_REMOVED, land, synchronous: true);
        return true;
    }

    /// <summary>
    /// The extent is kept in world units, so the cell goes through the grid's conversion and loses
    /// its depth.
    /// </summary>
    Vector2 ExtentOf(Land land)
    {
        var center = logic.gridDataManager.LandToWorld(land);
        return new(center.X, center.Y);
    }

    /// <summary>
    /// The first point replaces both corners, since merging it with their old zeros would pull the
    /// box to the origin: x values 3 to 8 would give 0 to 8.
    /// </summary>
    void Stretch(Vector2 point, bool first)
    {
        minLandPoints = first ? point : Vector2.Min(minLandPoints, point);
        maxLandPoints = first ? point : Vector2.Max(maxLandPoints, point);
    }

    /// <summary>
    /// Indicators have their own table, so one may share a position with a land.
    /// </summary>
    public bool RegisterLandIndicator(LandIndicator landIndicator)
    {
        if (_allLandIndicators.TryAdd(landIndicator.Position, landIndicator))
            return true;
        Log.Warning($"Tried to register landIndicator on occupied position {landIndicator.Position}");
        return false;
    }

    public bool UnregisterLandIndicator(LandIndicator landIndicator) =>
        _allLandIndicators.Remove(landIndicator.Position);

    public Land? GetLand(Vector2Int pos) => _allLand.GetValueOrDefault(pos);

    public bool GetLand(Vector2Int pos, [NotNullWhen(true)] out Land? land) => _allLand.TryGetValue(pos, out land);

    public LandIndicator? GetLandIndicator(Vector2Int pos) => _allLandIndicators.GetValueOrDefault(pos);

    public bool GetLandIndicator(Vector2Int pos, [NotNullWhen(true)] out LandIndicator? landIndicator) =>
        _allLandIndicators.TryGetValue(pos, out landIndicator);

    /// <summary>
    /// The set refuses an item it already holds, which keeps it from being listed twice under its
    /// definition or announced twice.
    /// </summary>
    public bool RegisterItem(Item item)
    {
        if (!_allItems.Add(item))
            return false;
        RegisterEntity(item);
        Notify(Event.ITEM_REGISTERED, item);
        return true;
    }

    /// <summary>
    /// Agents are tested first, so an actor adds to at most one of the two totals; one that is
    /// neither agent nor bubble is registered without being counted. UnregisterActor tests in the
    /// same order to keep the totals level.
    /// </summary>
    public bool RegisterActor(Actor actor)
    {
        if (!_allActors.Add(actor))
            return false;
        RegisterEntity(actor);
        if (actor.data.IsAgent)
        {
            TotalAgents++;
            AllAgents[actor] = CurrentPlayTime;
        }
        else if (actor.data.IsBubbleActor)
            TotalBubbles++;
        Notify(Event.ACTOR_REGISTERED, actor);
        return true;
    }

    /// <summary>
    /// Does not check for duplicates: RegisterItem and RegisterActor do that through their sets
    /// before calling here.
    /// </summary>
    public void RegisterEntity(Entity entity)
    {
        var key = entity.entityData.Base;
        if (!_entitiesPerData.TryGetValue(key, out var entities))
            _entitiesPerData[key] = entities = [];
        entities.Add(entity);
    }

    /// <summary>
    /// False means that no event was raised: either the item was not registered, or its definition
    /// had no list, in which case it has still left the set.
    /// </summary>
    public bool UnregisterItem(Item item)
    {
        if (!_allItems.Remove(item))
            return false;
        if (!_entitiesPerData.ContainsKey(item.entityData.Base))
            return false;
        UnregisterEntity(item);
        Notify(Event.ITEM_UNREGISTERED, item);
        return true;
    }

    /// <summary>
    /// The totals are lowered by what the actor's data says now, so its kind must be the same as
    /// when it registered.
    /// </summary>
    public bool UnregisterActor(Actor actor)
    {
        if (!_allActors.Remove(actor))
            return false;
        if (!_entitiesPerData.ContainsKey(actor.entityData.Base))
            return false;
        UnregisterEntity(actor);
        if (actor.data.IsAgent)
        {
            TotalAgents--;
            AllAgents.Remove(actor);
        }
        else if (actor.data.IsBubbleActor)
            TotalBubbles--;
        Notify(Event.ACTOR_UNREGISTERED, actor);
        return true;
    }

    /// <summary>
    /// Dropping the empty list lets the ContainsKey checks in UnregisterItem and UnregisterActor
    /// mean that at least one entity of the definition is registered.
    /// </summary>
    public void UnregisterEntity(Entity entity)
    {
        var key = entity.entityData.Base;
        if (!_entitiesPerData.TryGetValue(key, out var entities))
            return;
        entities.Remove(entity);
        if (entities.Count == 0)
            _entitiesPerData.Remove(key);
    }

    /// <summary>The live list of the definition's registered entities, or a new empty one.</summary>
    public List<Entity> GetAllEntitiesOf(EntityData entityData) =>
        _entitiesPerData.TryGetValue(entityData.Base, out var entities) ? entities : [];

    public bool ItemFitsOnGrid(ItemData itemData) => ItemFitsOnGrid(itemData.size.X * itemData.size.Y);

    /// <summary>
    /// Compares numbers of cells, not shapes or neighbours. With 8 free lands and a reserve of 2, a
    /// 2 by 3 item fits with its 6 cells, while a size of 7 does not.
    /// </summary>
    public bool ItemFitsOnGrid(int size) => FreeLands - logic.GuaranteedNumberOfLandSpacesEmpty >= size;

    public Land? GetRandomLand() =>
        _allLand.Count == 0 ? null : _allLand.Values.ElementAt(Rng.Range(0, _allLand.Count));

    /// <summary>A land drawn uniformly from those not under cloud, none when all are locked.</summary>
    public Land? GetRandomOpenLand()
    {
        var open = _allLand.Values.Where(land => !land.IsLocked).ToList();
        return open.Count == 0 ? null : open[Rng.Range(0, open.Count)];
    }

    /// <summary>
    /// Draws from the land watch's list of dead lands, so no scan of the board is needed; null when
    /// none is dead.
    /// </summary>
    public Land? GetRandomDeadLand()
    {
        var dead = cmdLandWatch.deadLandsList;
        return dead.Count == 0 ? null : dead.ElementAt(Rng.Range(0, dead.Count));
    }

    /// <summary>
    /// Returns the healed land, or null without a sound when no land is dead.
    /// </summary>
    public Land? InstantHealRandomLand(bool playAudio)
    {
        if (GetRandomDeadLand() is not { } land)
            return null;
        land.SetHealthState(HealthState.ALIVE, 0, -1, false, true);
        if (playAudio)
            logic.audio_Manager.LandHealed();
        return land;
    }

    public void RefreshGrassTiles_EventOrLevels()
    {
        foreach (var land in _allLand.Values)
            if (land.IsLocked)
                land.RefreshTileAndEarth(true);
    }

#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public bool HasLockedLand(int UID) => cmdLandWatch.lockedLandsList.ContainsKey(UID);
#pragma warning restore IDE1006

    /// <summary>Opens a lock group: its lands and indicators, left to right, each by the unlock animation.</summary>
    public void UnlockLands(int lockUID, UnlockLand_Manager[]? canvasesToUnlock)
    {
        if (cmdLandWatch.lockedLandsList.TryGetValue(lockUID, out var lockedLands))
        {
            List<ICellObject> cells = [.. lockedLands];
            cells.AddRange(
                _allLandIndicators.Values.Where(indicator => indicator.IsLocked && indicator.LockUID == lockUID)
            );
            // Lands and indicators are merged into one order by column, then by row: (2,0), (1,5),
            // (1,3) becomes (1,3), (1,5), (2,0).
            cells = [.. cells.OrderBy(cell => cell.Position.X).ThenBy(cell => cell.Position.Y)];

            // Premium is tested first, so a premium group gets its own animation even at an event
            // or in the levels, and the canvases are then not used.
            var animations = logic.animationManager.otherAnimations;
            if (logic.IsPremiumLand(lockUID))
                animations.AnimateUnlockLands_Premium(cells);
            else if (logic.isAtEvent || logic.isAtLevels)
                animations.AnimateUnlockLands_Event(cells, canvasesToUnlock);
            else
                animations.AnimateUnlockLands(cells, canvasesToUnlock);
        }

        // The board upgrade keeps every group listed here open.
        var uid = lockUID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Stands outside the lookup above, so a group with no locked lands left is logged too, and
        // an entry that exists is not written again.
        if (!LogEntryExists(LogEntryType.UNLOCKED_UID, uid))
            SetLogEntry(LogEntryType.UNLOCKED_UID, uid);
    }

    /// <summary>A key item has been placed on its key cell: the group it opens unlocks.</summary>
    public void UnlockLandsKey(Land land)
    {
        // The cell stops being a key before its group opens, and leaves the watch's key list last.
        var keyUID = land.keyUID;
        land.isKey = false;
        land.DisableKeyVisuals();
        UnlockLands(keyUID, null);
        cmdLandWatch.HealthyLandsWithKeyList.Remove(land);
    }

    /// <summary>Reveals a premium land's cells for a peek, or covers them again.</summary>
    public void EyeEffectPremiumLand(int lockUID, bool on)
    {
        if (!cmdLandWatch.lockedLandsList.TryGetValue(lockUID, out var lands))
            return;
        List<Land> ordered = [.. lands.OrderBy(land => land.Position.X).ThenBy(land => land.Position.Y)];
        logic.animationManager.otherAnimations.AnimateLands_EyeEffect(ordered, on);
    }

    /// <summary>
    /// The set may still hold items that no longer exist; those are skipped.
    /// </summary>
    public void ToggleItemColliders(HashSet<Item> items, bool enable)
    {
        foreach (var item in items)
            if (item.Exists())
                item.ToggleCollider(enable);
    }
}
