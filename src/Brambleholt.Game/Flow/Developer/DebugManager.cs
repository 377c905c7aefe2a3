namespace Brambleholt.Game.Flow.Developer;

/// <summary>Performance tests of the board: heal and kill every land, or put a floating score over each.</summary>
public sealed class DebugManager : Component
{
    public const string Tag = "DebugManager";

    /// <summary>The corners of the rectangle where spawned creatures land.</summary>
    public Vector3 minSpawn = new(-5, -3, 0);
    public Vector3 maxSpawn = new(5, 3, 0);

    static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>
    /// Brings every dead land to life, each with its sound, then lets every living land die. Lands under a cloud
    /// keep their health for the day they open.
    /// </summary>
    public void Performance_HealLand()
    {
        var lands = Hub.gridStateManager.GetLands();
        foreach (var land in lands.Where(land => !land.IsAlive && !land.IsLocked))
        {
            land.SetHealthState(HealthState.ALIVE, 0, -1, false, false);
            Hub.audio_Manager.LandHealed();
        }
        foreach (var land in lands.Where(land => land.IsAlive))
            land.SetHealthState(HealthState.DEAD, land.HealthNeeded, -1, false, false);
    }

    /// <summary>A floating heal score over every land at once.</summary>
    public void Performance_SpawnTexts()
    {
        foreach (var land in Hub.gridStateManager.GetLands())
            Hub.AddScore(Hub.data_Manager.GetScoreByLandHeal(), land.WorldPos);
    }

    /// <summary>Spawns every definition of the catalogue, one a frame, to try how each looks and what it costs.</summary>
    public void SpawnEverything() => StartRoutine(SpawnEverything_CR());

    IEnumerator<Wait> SpawnEverything_CR()
    {
        foreach (var data in Hub.data_Manager.AllEntityData)
        {
            if (data.id is "zeus_standing_1" or "thor_standing_1")
                continue;
            switch (data)
            {
                case ActorData actor:
                    SpawnActor(actor);
                    break;
                case ItemData item:
                    SpawnItem(item);
                    break;
            }
            yield return Wait.NextFrame;
        }
    }

    void SpawnActor(ActorData actor)
    {
        var position = actor.IsRainCloud
            ? Vector3.Zero
            : new(Rng.Range(minSpawn.X, maxSpawn.X), Rng.Range(minSpawn.Y, maxSpawn.Y), 0);
        Hub.gridDataManager.SpawnActorHopping(actor, position);
    }

    /// <summary>
    /// An item starts at the world origin and goes to the free room nearest cell (0, 0), that cell first. Past the
    /// last free cell it floats in a bubble, as any new item without room does, rather than onto an item that
    /// already stands there.
    /// </summary>
    static void SpawnItem(ItemData data)
    {
        var item = Hub.gridDataManager.SpawnItemAt(data, null, true, false, null, null, false);
        item.Node.Position = Vector2.Zero;
        if (
            FreeRoomNearOrigin(item) is { } target
            && item.GetAnchorLand(target, item.GetCenteredHotspot()) is { } anchor
        )
            item.PlaceToAnchorLand(anchor, true, false, false);
        else
            item.Bubble(true, false);
    }

    static Land? FreeRoomNearOrigin(Item item)
    {
        var spawner = Hub.gridDataManager;
        if (spawner.GetLand(Vector2Int.Zero) is { } origin && spawner.IsHospitable(origin, item, false))
            return origin;
        return spawner.GetNearestAvailableSpace(
            item,
            Vector2Int.Zero,
            item.data.size,
            false,
            out var free,
            spawner.IsHospitable,
            -1,
            null,
            false
        )
            ? free
            : null;
    }

    public void PrintBubbles()
    {
        List<Actor> bubbles = [.. Hub.gridStateManager.GetActors().Where(actor => actor.Bubble is not null)];
        var average = bubbles.Count == 0 ? 0 : bubbles.Average(bubble => bubble.children.Count);
        Log.Info(bubbles.Count + " bubbles with " + average + " childer each");
    }
}
