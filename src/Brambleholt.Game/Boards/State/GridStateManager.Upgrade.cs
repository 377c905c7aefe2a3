using System.Globalization;

namespace Brambleholt.Game.Boards.State;

/// <summary>
/// Carrying a camp saved under an older layout over to the current one. The player keeps what they healed, opened,
/// gathered and placed wherever the new layout allows it; the new layout brings its own cells, locks and the
/// designer's items on new ground; what no longer fits goes into a bubble, and a house is placed again near its cell.
/// </summary>
public sealed partial class GridStateManager
{
    /// <summary>Whether the camp's board was saved under another layout than the current one.</summary>
    bool NeedsUpgrade =>
        data_Manager is { } content
        && content.campVersion != logic.progress_Manager?.currentProgressValues?.versionLevel;

    /// <summary>
    /// Rewrites the loaded board in place, while the board still stands as the scene built it and the designer's
    /// entities wait in their queue. A failure ends it; the caller reports it and does not apply the board.
    /// </summary>
    void UpgradeLevelState(ref SLevelState levelState)
    {
        var upgrade = new LayoutUpgrade(this, levelState);
        upgrade.ChooseCells();
        upgrade.OpenUnlockedIndicators();
        upgrade.AddDesignerItems();
        upgrade.KeepPlayerItems();
        levelState = upgrade.Result;
    }

    /// <summary>The working tables of one upgrade.</summary>
    sealed class LayoutUpgrade
    {
        readonly GridStateManager board;
        SLevelState state;
        readonly Dictionary<Vector2Int, SLandState> oldCells = [];
        readonly Dictionary<Vector2Int, SLandState> newCells = [];
        readonly HashSet<int> unlockedGroups;
        readonly HashSet<string> survivingPremium;
        readonly HashSet<Vector2Int> reserved = [];
        readonly HashSet<Land> occupied = [];
        readonly List<SEntityState> oldItems;

        public LayoutUpgrade(GridStateManager board, SLevelState state)
        {
            this.board = board;
            this.state = state;
            var log = state.levelLog ?? [];
            unlockedGroups =
            [
                .. log.GetValueOrDefault(LogEntryType.UNLOCKED_UID, [])
                    .Select(uid => int.Parse(uid, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)),
            ];
            survivingPremium = [.. log.GetValueOrDefault(LogEntryType.PREMIUM_ENTITY_ALIVE, [])];
            oldItems = [.. state.itemStates ?? []];
        }

        public SLevelState Result => state;

        static bool IsOpen(SLandState cell) => cell.state == HealthState.ALIVE && !cell.isLocked;

        /// <summary>Each cell of the new layout takes the player's progress where there was any.</summary>
        public void ChooseCells()
        {
            foreach (var old in state.landStates ?? [])
                if (!oldCells.TryAdd(old.position, old))
                    throw new InvalidDataException($"The cell {(Vector2Int)old.position} is saved twice.");
            state.landStates = [];

            foreach (var land in board._allLand.Values)
            {
                var cell = Choose(LayoutRecord(land));
                if (cell.isLocked && unlockedGroups.Contains(cell.lockUID))
                    (cell.isLocked, cell.lockUID) = (false, 0);
                state.landStates.Add(cell);
                newCells[land.Position] = cell;
            }
        }

        static SLandState LayoutRecord(Land land) =>
            new(
                land.Position,
                land.healthState,
                land.health,
                land.healthNeeded,
                land.IsLocked,
                land.LockUID,
                land.isKey,
                land.keyUID,
                land.keyItemData?.id
            );

        SLandState Choose(SLandState layout)
        {
            if (oldCells.TryGetValue(layout.position, out var old) && IsOpen(old))
            {
                if (layout.isLocked)
                    (old.isLocked, old.lockUID) = (true, layout.lockUID);
                return old;
            }
            if (
                layout.state == HealthState.DEAD
                && oldCells.TryGetValue(layout.position, out old)
                && old.state == HealthState.DEAD
            )
            {
                layout.landHealth = old.landHealth;
                layout.state = old.landHealth < layout.landHealthNeeded ? HealthState.DEAD : HealthState.ALIVE;
            }
            return layout;
        }

        /// <summary>Only indicators of groups the player opened get a record; the rest stand as the layout has them.</summary>
        public void OpenUnlockedIndicators()
        {
            state.landIndicatorStates = [];
            foreach (var indicator in board._allLandIndicators.Values)
                if (indicator.IsLocked && unlockedGroups.Contains(indicator.LockUID))
                    state.landIndicatorStates.Add(new(indicator.Position, false, indicator.LockUID));
        }

        enum Ground
        {
            Unmarked,
            Blocked,
            NewGround,
            NewlyOpened,
        }

        /// <summary>The designer's items come in where the ground under them is new or newly open.</summary>
        public void AddDesignerItems()
        {
            state.itemStates = [];
            foreach (var request in board.sceneEntitiesBuildQueue)
            {
                var children = ChildRecords(request);
                if (request.entityData is not ItemData item || request.land is not { } anchor)
                    continue;
                if (!anchor.GetLandRangeFromHere(item.size, true, out var footprint) || footprint.Count == 0)
                    continue;

                var ground = Survey(footprint);
                if (request.premiumEntity && survivingPremium.Contains(request.entityInfoGUID))
                {
                    if (ground == Ground.Blocked)
                        reserved.UnionWith(footprint.Select(land => land.Position));
                    continue;
                }
                if (!request.premiumEntity && ground == Ground.Unmarked)
                    continue;

                var record = new SEntityState(true, false, anchor.Position, request.worldPos, item.id, null, children);
                if (!request.premiumEntity || ground == Ground.Blocked)
                {
                    state.itemStates.Add(record);
                    occupied.UnionWith(footprint);
                }
                else
                {
                    state.actorStates ??= [];
                    state.actorStates.Add(BubbleRecord(record, Vector3.Zero));
                    LogPremiumEntity(request.entityInfoGUID);
                }
            }
        }

        /// <summary>The next upgrade finds the item already given, and adds it no more.</summary>
        void LogPremiumEntity(string guid)
        {
            state.levelLog ??= [];
            if (!state.levelLog.TryGetValue(LogEntryType.PREMIUM_ENTITY_ALIVE, out var present))
                state.levelLog[LogEntryType.PREMIUM_ENTITY_ALIVE] = present = [];
            present.Add(guid);
        }

        static List<SEntityState> ChildRecords(CreateSceneEntityRequest request)
        {
            List<SEntityState> children = [];
            foreach (var child in request.childrenData ?? [])
            {
                if (child is ItemData item)
                    children.Add(new(false, false, Vector2Int.Zero, request.worldPos, item.id, null, []));
                else if (child is ActorData actor)
                    children.Add(new(actor.actorType, false, request.worldPos, actor.id, null, null, []));
            }
            return children;
        }

        /// <summary>The first cell of the footprint that decides, in order.</summary>
        Ground Survey(List<Land> footprint)
        {
            foreach (var land in footprint)
            {
                if (!newCells.TryGetValue(land.Position, out var now))
                    continue;
                if (!IsOpen(now))
                    return Ground.Blocked;
                if (!oldCells.TryGetValue(land.Position, out var before))
                    return Ground.NewGround;
                if (!IsOpen(before))
                    return Ground.NewlyOpened;
            }
            return Ground.Unmarked;
        }

        /// <summary>The player's items stay where their ground is still theirs; houses go first, the rest in bubbles.</summary>
        public void KeepPlayerItems()
        {
            var housesAt = state.itemStates!.Count;
            var geometry = board.logic.gridDataManager;
            foreach (var old in oldItems)
            {
                if (!old.IsLanded || old.dataName is not { } id || board.GetItemDataFromRegistry(id) is not { } item)
                    continue;
                Vector2Int anchor = old.parentPos;
                if (!geometry.GetPositionRangeFromPosition(anchor, item.size, true, out var positions))
                    continue;

                var open = positions.Count(position => oldCells.TryGetValue(position, out var cell) && IsOpen(cell));
                var onReserved = positions.Count(position =>
                    !(oldCells.TryGetValue(position, out var cell) && IsOpen(cell)) && reserved.Contains(position)
                );
                if (open == positions.Count)
                {
                    if (Fits(anchor, item, positions.Count, mindLocks: true))
                        state.itemStates!.Add(old);
                    else if (item.house.enabled)
                        state.itemStates!.Insert(housesAt, old with { IsLanded = false });
                    else
                    {
                        state.actorStates ??= [];
                        state.actorStates.Add(BubbleRecord(old, geometry.CellPosToWorld(anchor, false, 0)));
                    }
                }
                else if (onReserved == positions.Count && Fits(anchor, item, positions.Count, mindLocks: false))
                    state.itemStates!.Add(old);
            }
        }

        /// <summary>Whether the item's whole footprint is free ground on one elevation; when it is, it is taken.</summary>
        bool Fits(Vector2Int anchor, ItemData item, int cells, bool mindLocks)
        {
            var geometry = board.logic.gridDataManager;
            if (!geometry.GetLandRangeFromPosition(anchor, item.size, true, out var lands))
                return false;
            var free = lands.Count(land =>
                land.IsAvailable
                && !occupied.Contains(land)
                && !(mindLocks && newCells.TryGetValue(land.Position, out var cell) && cell.isLocked)
            );
            if (free != cells || !geometry.AreLandsOnSameElevation(lands))
                return false;
            occupied.UnionWith(lands);
            return true;
        }
    }
}
