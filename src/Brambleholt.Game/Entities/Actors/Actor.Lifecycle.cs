namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    /// <summary>Set by the spawner before <see cref="Init"/>; an actor placed in a scene finds it unset and sets itself up.</summary>
    public bool initialized;

    /// <summary>Scales a creature's pace: the bigger creatures of a chain are a little slower.</summary>
    public float speedMultiplier = 1;

    public new void Init(
        ActorData sourceData,
        bool autoRegister,
        bool isJar,
        Vector2Int size,
        List<Entity>? restoredChildren,
        SDictionary<AbilityType, Ability<Actor, Event>>? restoredAbilities,
        SDictionary<JobType, Job<Actor, Event>>? restoredJobs
    )
    {
        // Set up once: a scene placement that has been set up by hand must not do it again when it starts.
        initialized = true;
        entityType = EntityType.ACTOR;
        if (!base.Init(sourceData, autoRegister, isJar, size, restoredChildren, restoredAbilities, restoredJobs))
            return;

        TriggerEvent(Event.SPAWNED);
        SetHeadBone();
        ChangeIndicatorSortingLayer(SortingLayer.Land, Interaction.addedOrderForIndicators_Simple);
        if (data.IsAgent && SpeedRange(data.GetIntLevel()) is var (slowest, fastest))
            speedMultiplier = Rng.Range(slowest, fastest);
    }

    static (float Slowest, float Fastest)? SpeedRange(int level) =>
        level switch
        {
            2 or 7 => (0.9f, 1.0f),
            3 or 8 => (0.8f, 0.9f),
            4 or 9 => (0.7f, 0.8f),
            5 or 10 => (0.6f, 0.7f),
            _ => null,
        };

    /// <summary>A creature, enemy or event tower put in a scene by hand sets itself up, its shadow on a cell's centre.</summary>
    protected override void OnStart()
    {
        if (initialized || data is null || !(data.IsAgent || data.IsEnemy || data.IsEventTower))
            return;

        Init(data, true, false, Vector2Int.One, null, null, null);
        if (shadowObject is { } shadow)
        {
            var onCell = Grid.WorldToCellWorldPos(new Vector3(shadow.Position, 0));
            PlaceAt(onCell - new Vector3(shadow.LocalPosition, 0));
        }

        TriggerEvent(Event.FINISHED_MOVING);
    }

    public void PlaceAt(Vector3 worldPos) => Node.Position = worldPos.Flat();

    public override bool Register()
    {
        if (Registered)
        {
            Log.Warning($"Actor {data.id} already registered!");
            return false;
        }

        Board.RegisterActor(this);
        abilities?.Register();
        if (!data.isDummy && jobs is not null)
        {
            jobs.Start();
            if (Board.IsPaused && !(logic.progress_Manager?.IsAtGameOver() ?? false))
                jobs.Pause(false);
        }

        Registered = true;
        return true;
    }

    public override bool Unregister()
    {
        if (!Registered)
        {
            Log.Warning($"Actor {data.id} not registered!");
            return false;
        }

        foreach (var command in commands.Values)
            command.Trigger(EventState.KILL);
        abilities?.Unregister();
        if (jobs is { IsJobRunning: true })
            jobs.Stop(false);
        Board.UnregisterActor(this);
        Registered = false;
        return true;
    }

    /// <summary>Hands the event to the board first and then, at once, to the actor's own abilities.</summary>
    public override void TriggerEvent(Event entityEvent)
    {
        base.TriggerEvent(entityEvent);
        abilities?.TriggerAbilities(entityEvent);
    }

    /// <summary>An actor is saved through its board record, its abilities and its jobs.</summary>
    public override void SaveState() { }

    /// <inheritdoc cref="SaveState"/>
    public override void RestoreState() { }

    /// <inheritdoc cref="SaveState"/>
    public override void HandleParentEntityDestroyed() { }

    /// <summary>The point under the actor's shadow, where the board looks for its cell.</summary>
    public override Vector3 AdjustedWorldPos(Vector3 init) =>
        init + new Vector3(data.shadowHotspot.pos.X, data.shadowHotspot.pos.Y, 0);

    // Hooks where jobs and commands leave developer text; the release game shows none.
    public void ClearDebugText(bool header, bool main, bool footer) { }

    public void UpdateDebugHeader(string format, params object[] args) { }

    public void UpdateDebugMain(string format, params object[] args) { }

    public void UpdateDebugFooter(string format, params object[] args) { }
}
