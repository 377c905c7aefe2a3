/*
 * Fills the board with random items, spawns random actors near the origin and can repeat the fill
 * as a stress test. Debug_ToggleBenchMark starts or stops the Stress routine, which calls the same
 * fill method with emptying switched on. Spawning goes through logic.gridDataManager, with
 * definitions picked from the item and actor registries.
 */
namespace Brambleholt.Game.Boards.State;

/// <summary>Developer aids on the board. The game never calls them; the developer keys do.</summary>
public sealed partial class GridStateManager
{
    const float StressRefillSeconds = 0.1f;

    /// <summary>While set, the board is emptied and refilled ten times a second.</summary>
    public bool benchmarkOn;

    /// <summary>Puts a random one-cell item on every free cell, after emptying the board first when asked.</summary>
    public void Debug_FillGridWithRandomItems(bool destroyAllOnFillGrid)
    {
        if (destroyAllOnFillGrid)
        {
            // The running selection is completed and the merge selection cleared before the items
            // they may refer to are destroyed.
            if (logic.gridInteraction.cmdUserSelectItem.IsRunning)
                logic.gridInteraction.cmdUserSelectItem.Trigger(EventState.COMPLETED);
            logic.gridInteraction.ClearItemMergeSelection(true);
            // Loops over copies, because destroying an entity can change the registry being read.
            foreach (var item in _allItems.ToList())
                item.DestroyItem(false, null, false);
            foreach (var actor in _allActors.ToList())
                actor.DestroyActor(true, false);
            scheduler.ResetScheduler();
            // Winds the state back from Running, so that it can reach Step4 again below.
            creationState = LevelCreationState.Step1_DataStructuresCreated;
        }

        // With no one-cell definition there is nothing to fill with, but an emptied board still runs again.
        List<ItemData> candidates = [.. _itemDataRegistry.Values.Where(data => data.size == Vector2Int.One)];
        // The free cells are listed before the first spawn, since each new item can change which
        // land is available.
        if (candidates.Count > 0)
            foreach (var land in _allLand.Values.Where(land => land.IsAvailable).ToList())
                SuitToLand(
                    logic.gridDataManager.SpawnItemAt(Rng.Pick(candidates), land, true, false, null, null, false),
                    land
                );

        if (destroyAllOnFillGrid)
        {
            // StartRunning refuses any state but this one. It also clears the unsaved-change mark
            // that the refill may have set.
            creationState = LevelCreationState.Step4_EverythingCreated;
            StartRunning();
        }
    }

    public void Debug_OnEvery100msStress() => Debug_FillGridWithRandomItems(true);

    public void Debug_ToggleBenchMark()
    {
        benchmarkOn = !benchmarkOn;
        if (benchmarkOn)
            Restart(ref stress, Stress());
        else
            Stop(ref stress);
    }

    Routine? stress;

    /// <summary>
    /// Waits before each refill, so the first comes a tenth of a second after switching on. The
    /// loop has no end of its own; Stop ends it.
    /// </summary>
    IEnumerator<Wait> Stress()
    {
        while (true)
        {
            yield return Wait.Seconds(StressRefillSeconds);
            Debug_OnEvery100msStress();
        }
    }

    public void Debug_SpawnRandomFloater()
    {
        if (RandomActorData(ActorType.Floater, "floater") is { } data)
            logic.gridDataManager.SpawnFloaterAt(data, NearOrigin());
    }

    public void Debug_SpawnRandomAgent() => SpawnRandomActor(ActorType.Agent, "agent");

    public void Debug_SpawnRandomEnemy() => SpawnRandomActor(ActorType.Enemy, "enemy");

    void SpawnRandomActor(ActorType type, string kind)
    {
        if (RandomActorData(type, kind) is { } data)
            logic.gridDataManager.SpawnActorHopping(data, NearOrigin());
    }

    /// <summary>
    /// Gives null after a warning when no definition has the type, and the callers then spawn
    /// nothing.
    /// </summary>
    ActorData? RandomActorData(ActorType type, string kind)
    {
        List<ActorData> candidates = [.. _actorDataRegistry.Values.Where(data => data.actorType == type)];
        if (candidates.Count > 0)
            return Rng.Pick(candidates);
        Log.Warning($"Set-up at least one {kind} actor in the content catalogue!");
        return null;
    }

    /// <summary>
    /// Up to one unit from the origin on each axis, so that repeated spawns do not pile up on one
    /// point.
    /// </summary>
    static Vector3 NearOrigin() => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
}
