/*
 * Keeps running counts and sets of the board's land cells, driven by the events named in Listened.
 * Each notification goes through OnNotify, which hands it to Count, logs a failure if one is
 * thrown, and then pushes the five totals to the hub. Locked cells are grouped by LockUID, and the
 * removal of a dead cell may also open the banner for a fully healed board. Counters move before
 * the sets do, so a report that fails halfway can still have changed its counter.
 */
namespace Brambleholt.Game.Boards.State;

/// <summary>The board's census of land cells: how many are healthy, dead, locked, occupied or waiting for a key.</summary>
/// <remarks>
/// Lands report every change at once, so the counts are current inside the land operation that changed them. The
/// counters count reports, not members: a land reported twice moves its counter twice but sits in its set once.
/// </remarks>
public sealed class CommandStateManagerLandWatch : NotificationCommand<GridStateManager.Event>
{
    const float HealedBannerDelaySeconds = 0.5f;

    /// <summary>A fresh array for each watch, so that no watch can change another's list.</summary>
    static GridStateManager.Event[] Listened() =>
        [
            GridStateManager.Event.LAND_TILE_ADDED,
            GridStateManager.Event.LAND_TILE_REMOVED,
            GridStateManager.Event.HEALTHY_LAND_ADDED,
            GridStateManager.Event.HEALTHY_LAND_REMOVED,
            GridStateManager.Event.DEAD_LAND_ADDED,
            GridStateManager.Event.DEAD_LAND_REMOVED,
            GridStateManager.Event.LOCKED_LAND_ADDED,
            GridStateManager.Event.LOCKED_LAND_REMOVED,
            GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED,
            GridStateManager.Event.HEALTHY_OCCUPIED_LAND_REMOVED,
        ];

    public readonly HashSet<Land> allLandsList = [];
    public readonly HashSet<Land> healthyLandsList = [];
    public readonly HashSet<Land> deadLandsList = [];
    /// <summary>
    /// Keyed by LockUID. Count removes a group together with its last member, so a key it leaves
    /// here has at least one land.
    /// </summary>
    public readonly Dictionary<int, HashSet<Land>> lockedLandsList = [];
    public readonly HashSet<Land> occupiedHealthyLandsList = [];
    /// <summary>
    /// Filled from HEALTHY_LAND_ADDED, for lands whose isKey is set at that moment.
    /// </summary>
    public readonly HashSet<Land> HealthyLandsWithKeyList = [];

    public CommandStateManagerLandWatch(Notificator<GridStateManager.Event> notificator)
        : base(notificator, Listened()) { }

    public int TotalEarthTiles { get; private set; }
    public int HealthyLands { get; private set; }
    public int DeadLands { get; private set; }
    public int LockedLands { get; private set; }
    public int OccupiedHealthyLands { get; private set; }
    /// <summary>
    /// Taken from the set's size, so unlike the counters above it does not grow when the same land
    /// is reported twice.
    /// </summary>
    public int HealthyLandsWithKey => HealthyLandsWithKeyList.Count;

    static GameLogicManager? Logic => GameLogicManager.instance;

    protected override void OnNotify(GridStateManager.Event notification, object? target)
    {
        // A target of another type becomes null here. That is logged, but counting goes on, so the
        // event's counter still moves.
        var land = target as Land;
        if (!land.Exists())
            Log.Warning($"Could not cast target as Land on notification: {notification}");

        // An exception must not reach the land operation that raised the event. Counter changes
        // made before the throw stay: HEALTHY_LAND_ADDED without a land takes HealthyLands from 0
        // to 1, Required then throws, and the set is left as it was.
        try
        {
            Count(notification, land);
        }
        catch (Exception failure)
        {
            ReportFailure(notification, land, failure);
        }
        // Runs after a failed count as well, so the hub receives the totals as they then stand.
        Logic?.UpdateLandInfo(TotalEarthTiles, HealthyLands, DeadLands, LockedLands, OccupiedHealthyLands);
    }

    void Count(GridStateManager.Event notification, Land? land)
    {
        switch (notification)
        {
            case GridStateManager.Event.LAND_TILE_ADDED:
                TotalEarthTiles++;
                AddTo(allLandsList, land);
                break;
            case GridStateManager.Event.LAND_TILE_REMOVED:
                TotalEarthTiles--;
                RemoveFrom(allLandsList, land);
                break;
            case GridStateManager.Event.HEALTHY_LAND_ADDED:
                HealthyLands++;
                // This case reads the land's own members, so a missing land has to throw here
                // instead of being skipped as AddTo does.
                var healthy = Required(land);
                healthyLandsList.Add(healthy);
                if (healthy.isKey)
                    HealthyLandsWithKeyList.Add(healthy);
                // On event levels the shop buttons are checked against the count that already
                // includes this land.
                if (Logic?.progress_Manager?.level_Values?.isEvent == true)
                    Logic.ui_Manager?.main_Gui?.CheckEventShopButtons(HealthyLands);
                break;
            case GridStateManager.Event.HEALTHY_LAND_REMOVED:
                HealthyLands--;
                RemoveFrom(healthyLandsList, land);
                break;
            case GridStateManager.Event.DEAD_LAND_ADDED:
                DeadLands++;
                AddTo(deadLandsList, land);
                break;
            case GridStateManager.Event.DEAD_LAND_REMOVED:
                DeadLands--;
                RemoveFrom(deadLandsList, land);
                // Has to follow the decrement, because IsAllLandHealed reads DeadLands: healing
                // the last dead cell takes it from 1 to 0, and only then can the check succeed.
                AnnounceIfAllHealed();
                break;
            case GridStateManager.Event.LOCKED_LAND_ADDED:
                LockedLands++;
                var locked = Required(land);
                // The first land of a lock creates the group and later ones join it. Two lands
                // with LockUID 7 end up in one set under key 7.
                if (!lockedLandsList.TryGetValue(locked.LockUID, out var group))
                    lockedLandsList[locked.LockUID] = group = [];
                group.Add(locked);
                break;
            case GridStateManager.Event.LOCKED_LAND_REMOVED:
                LockedLands--;
                var unlocked = Required(land);
                // The land must still carry the LockUID it was added under. If no group has that
                // key the indexer throws, and OnNotify logs the failure.
                var members = lockedLandsList[unlocked.LockUID];
                members.Remove(unlocked);
                if (members.Count == 0)
                    lockedLandsList.Remove(unlocked.LockUID);
                break;
            case GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED:
                OccupiedHealthyLands++;
                AddTo(occupiedHealthyLandsList, land);
                break;
            case GridStateManager.Event.HEALTHY_OCCUPIED_LAND_REMOVED:
                OccupiedHealthyLands--;
                RemoveFrom(occupiedHealthyLandsList, land);
                break;
            default:
                Log.Warning($"Unhandled notification {notification}");
                break;
        }
    }

    void AnnounceIfAllHealed()
    {
        // Dead cells may also be removed before the level reaches Running, and those removals must
        // not open the banner.
        if (
            Logic is not { } logic
            || logic.gridStateManager.creationState != GridStateManager.LevelCreationState.Running
        )
            return;
        // Scenes without a level run have no progress manager, and are never over.
        if (logic.progress_Manager?.IsAtGameOver() != true && IsAllLandHealed())
            logic.ui_Manager?.infoTitle_Gui?.OpenInfoTitle(
                LocalizationDynamic.TheLandIsHealed(),
                HealedBannerDelaySeconds,
                true,
                false
            );
    }

    /// <summary>No dead cell, and none hidden under a lock either.</summary>
    public bool IsAllLandHealed()
    {
        // The cheap test comes first; the locked groups are walked only once the dead count is
        // zero.
        if (DeadLands != 0)
            return false;
        // Locked cells are checked by their own state, so the board can have DeadLands at 0 and
        // still not be healed. Lands that no longer exist are passed over and do not hold the
        // result back.
        foreach (var group in lockedLandsList.Values)
        foreach (var land in group)
            if (land.Exists() && land.State != HealthState.ALIVE)
                return false;
        return true;
    }

    /// <summary>
    /// Turns a missing land into an exception with a clear message, which OnNotify catches and
    /// reports.
    /// </summary>
    static Land Required(Land? land) => land ?? throw new InvalidOperationException("The event carries no land.");

    /// <summary>
    /// Ignores a missing land without an error; the caller has moved its counter by then.
    /// </summary>
    static void AddTo(HashSet<Land> set, Land? land)
    {
        if (land is not null)
            set.Add(land);
    }

    static void RemoveFrom(HashSet<Land> set, Land? land)
    {
        if (land is not null)
            set.Remove(land);
    }

    /// <summary>A census that went wrong is worth a report, but never worth stopping the land that changed.</summary>
    static void ReportFailure(GridStateManager.Event notification, Land? land, Exception failure)
    {
        var scene = SceneManager.Current.Active.Name;
        // The hub, its data manager or the packages manager may be absent, and the store is then
        // reported as empty text.
        var store = Logic?.data_Manager?.packages_Manager?.whichStore.ToString() ?? "";
        // Based on Exists, the same test that OnNotify uses for its warning, and not on a plain
        // null comparison.
        var isNull = land.Exists() ? "False" : "True";
        // The engine hands every error on to the crash reports.
        Log.Error(
            $"OnNotify: scene{scene}, isNull: {isNull}, event: {notification}, store: {store}, exception: {failure.Message}"
        );
    }
}
