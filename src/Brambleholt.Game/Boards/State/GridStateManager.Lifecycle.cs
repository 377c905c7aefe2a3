/*
 * Takes the board from creation to running, then drives its clock, pausing and events. OnCreate
 * makes the registries, scheduler and buses; placed entities are then queued through
 * StoreEntityFoundInScene, and OnStart either loads a saved board or builds that queue and calls
 * StartRunning. From then on OnUpdate turns frame time into centisecond ticks for the scheduler
 * and flushes both buses. The order matters, because creationState gates starting, ticking and
 * pausing.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    const float VictoryPanelDelaySeconds = 1f;

    /// <summary>On the campaign map the board exists only in name: it builds nothing and never runs.</summary>
    bool IsInert => logic is null || logic.isAtMap;

    protected override void OnCreate()
    {
        // The lookup may find nothing; IsInert treats that like the map, and set-up stops here.
        logic = SceneManager.Current.FindTagged<GameLogicManager>(GameLogicManager.Tag)!;
        if (IsInert)
            return;

        creationState = LevelCreationState.Step0_NotInitialized;
        runningMode = LevelRunningMode.NotRunning;
        data_Manager = SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag)!;

        CreateRegistries();
        ActorJobRegistrar = new(Actor.JobType.NONE);
        ItemJobRegistrar = new(Item.JobType.NONE);
        ActorAbilityRegistrar = new();
        ItemAbilityRegistrar = new();

        scheduler = new();
        stateNotifier = new();
        entityNotifier = new();
        // Has to follow the creation of stateNotifier, which both watches take in their
        // constructors.
        StartWatches();

        CreateCatalogueRegistries();
        levelLog = [];
        HarvesterChainPreference = null;
        HarvesterChainPreferenceChance = 0;
        RegisterCatalogue();

        CurrentPlayTime = 0;
        // Must exist before any placed entity is handed in, since StoreEntityFoundInScene adds to
        // it.
        sceneEntitiesBuildQueue = [];
        creationState = LevelCreationState.Step1_DataStructuresCreated;
    }

    void StartWatches()
    {
        cmdLandWatch = new(stateNotifier);
        cmdLandWatch.Run(Event.NONE, null);
        cmdEntityWatch = new(stateNotifier);
        cmdEntityWatch.Run(Event.NONE, null);
    }

    protected override void OnStart()
    {
        if (IsInert)
            return;

        creationState = LevelCreationState.Step2_LandAndActorsReady;
        // A saved board takes the place of the designer's: this branch returns before the queued
        // scene entities are built or the welcome panel is shown.
        if (HasSavedState(logic.sceneName))
        {
            logic.gridDataManager.DisableTilemaps();
            LoadState(logic.sceneName, logic.isAtCamp || logic.isAtEvent);
            return;
        }

        if (creationState == LevelCreationState.Step2_LandAndActorsReady)
        {
            CreateSceneEntities();
            creationState = LevelCreationState.Step3_ItemsReady;
            logic.gridDataManager.DisableTilemaps();
            creationState = LevelCreationState.Step4_EverythingCreated;
        }

        // Set before StartRunning, because OnLevelStarted logs the mode.
        runningMode = LevelRunningMode.Original;
        logic.ShowWelcomePanel();
        StartRunning();
    }

    /// <summary>The fixed-step clock: whole centisecond ticks, then one delivery of each bus if any tick ran.</summary>
    protected override void OnUpdate()
    {
        if (creationState != LevelCreationState.Running)
            return;

        // Leftover time is carried to the next frame. With 0.037 s available, 3 ticks run,
        // CurrentPlayTime rises by 3 and 0.007 s stays; with 0.004 s nothing runs yet.
        availableSecs += Time.Delta;
        var ticks = (int)(availableSecs * 100f);
        for (var i = 0; i < ticks; i++)
        {
            CurrentPlayTime++;
            scheduler.Update(CurrentPlayTime);
        }

        // Delivered once after all the frame's ticks, so a slow frame of 10 ticks still flushes
        // each bus once.
        if (ticks >= 1)
        {
            stateNotifier.Update();
            entityNotifier.Update();
        }
        availableSecs -= ticks / 100f;
    }

    /// <summary>Hands in one entity that the designer placed; it is built when the scene starts.</summary>
    public void StoreEntityFoundInScene(
        EntityData entityData,
        Land? land,
        Vector3 worldPos,
        List<EntityData>? childrenData,
        bool premiumEntity,
        string entityInfoGUID
    )
    {
        // A premium copy is made by its marker and known to no catalogue: without this, its saved copy finds no
        // definition when the board is restored.
        RegisterSceneDefinition(entityData);
        sceneEntitiesBuildQueue.Add(new(entityData, land, worldPos, childrenData, premiumEntity, entityInfoGUID));
    }

    /// <summary>
    /// Adds a definition only when its id is unknown, so one already registered is never replaced
    /// by a scene copy.
    /// </summary>
    void RegisterSceneDefinition(EntityData entityData)
    {
        if (entityData is ItemData itemData && !_itemDataRegistry.ContainsKey(itemData.id))
            RegisterItemData(itemData, dynamic: true);
        else if (entityData is ActorData actorData && !_actorDataRegistry.ContainsKey(actorData.id))
            RegisterActorData(actorData, dynamic: true);
    }

    public void CreateSceneEntities()
    {
        foreach (var request in sceneEntitiesBuildQueue)
            CreateSceneEntity(request);
        // Emptied after building, so a second call does not build the same entities again.
        sceneEntitiesBuildQueue.Clear();
    }

    void CreateSceneEntity(CreateSceneEntityRequest request)
    {
        var spawner = logic.gridDataManager;
        // Children are spawned before their parent, because the parent's spawn call takes them as
        // an argument.
        var children = request.childrenData is { } childrenData
            ? spawner.SpawnEntitiesForChildren(childrenData, request.worldPos).OfType<Entity>().ToList()
            : null;

        switch (request.entityData)
        {
            case ItemData itemData:
                CreateSceneItem(itemData, request.land.OrNull(), request.worldPos, children);
                break;
            case ActorData actorData:
                CreateSceneActor(actorData, request.worldPos, children);
                break;
        }
    }

    void CreateSceneItem(ItemData itemData, Land? land, Vector3 worldPos, List<Entity>? children)
    {
        var spawner = logic.gridDataManager;
        // An item goes onto its cell if the cell is free and the board has space, but land that is
        // not alive takes it even on a full board. Otherwise it floats in a bubble: a free living
        // cell on a full board gives a bubble, a free dead one the item itself.
        if (land is not null && land.IsAvailable && (HasMoreSpace || !land.IsAlive))
        {
            SuitToLand(spawner.SpawnItemAt(itemData, land, true, false, children, null, false), land);
            return;
        }

        // Spawned without land and then wrapped. The bubble appears near the intended cell, or
        // near the stored position if there is none, shifted at random on both axes so that
        // several do not cover each other exactly.
        var bubbled = spawner.SpawnItemAt(itemData, null, false, false, children, null, false);
        var offset = logic.gridInteraction.bubbleRandomOffset;
        var dx = getRandomValueFromRange(offset);
        var dy = getRandomValueFromRange(offset);
        var origin = land?.WorldPos ?? worldPos;
        spawner.SpawnBubbleAt(bubbled, origin + new Vector3(dx, dy, 0), null, BubbleType.Common);
    }

    /// <summary>
    /// A new item on a cell that is not open ground waits there: out of reach on dead or locked land, and out of
    /// sight under a lock's cloud unless the land is a premium one on show.
    /// </summary>
    static void SuitToLand(Item item, Land land)
    {
        // The two checks are independent: land that is not alive only costs the item its collider,
        // while a hidden lock also switches off its scene object and effects.
        if (!land.IsAlive)
            item.ToggleCollider(false);
        if (land.IsLocked && !land.IsVisiblePremiumLand())
        {
            item.EnableSceneObject(false);
            item.RemoveEffects();
        }
    }

    void CreateSceneActor(ActorData actorData, Vector3 worldPos, List<Entity>? children)
    {
        var spawner = logic.gridDataManager;
        switch (actorData.actorType)
        {
            case ActorType.Agent or ActorType.Enemy or ActorType.God or ActorType.RainCloud or ActorType.Container:
                spawner.SpawnActorStanding(actorData, worldPos, children);
                break;
            case ActorType.Bubble:
                // A bubble is built from its children alone, and an empty list stands in when it
                // has none.
                spawner.SpawnBubbleAt(children ?? [], worldPos, null, null, BubbleType.Common);
                break;
            // Types without a case, such as Floater, are logged and left out, and the rest of the
            // queue is still built.
            default:
                Log.Warning(
                    $"Error trying to create ActorInfo. Type {actorData.actorType} not supported for EntityInfo yet."
                );
                break;
        }
    }

    /// <summary>
    /// Returns false and changes nothing unless the board is fully built.
    /// </summary>
    public bool StartRunning()
    {
        if (creationState != LevelCreationState.Step4_EverythingCreated)
        {
            Log.Warning($"Will not Start an incomplete or dirty level. Creation State: {creationState}");
            return false;
        }

        // Has to come before the pause below: PauseGame only records a request while the state is
        // not Running, so the pause would otherwise be put off again.
        creationState = LevelCreationState.Running;
        OnLevelStarted();
        // Building the board is no change of the player's to save.
        changedSinceSave = false;
        if (pauseOnStartRunning)
        {
            pauseOnStartRunning = false;
            PauseGame();
        }
        return true;
    }

    public void OnLevelStarted()
    {
        Log.Info($"Starting level on {runningMode} mode");
        HideActorsUnderClouds();
        logic.LevelLoaded();
    }

    public void OnLevelFinished() => CallAfter(VictoryPanelDelaySeconds, InvokedVictory);

    /// <summary>
    /// Play time is kept in hundredths of a second and converted for the panel.
    /// </summary>
    public void InvokedVictory() => logic.ShowVictoryPanel(CentisecToSec(CurrentPlayTime));

    /// <summary>Holds back creatures, timed item abilities and flights. The play clock itself keeps running.</summary>
    public void PauseGame()
    {
        // A pause asked for too early is remembered, and StartRunning carries it out once the
        // board runs.
        if (creationState != LevelCreationState.Running)
        {
            pauseOnStartRunning = true;
            return;
        }

        IsPaused = true;
        // Only running jobs are paused, and ResumeGame picks up only paused ones, so idle
        // creatures are left alone both ways.
        foreach (var actor in _allActors)
            if (actor.jobs is { IsJobRunning: true } jobs)
                jobs.Pause(false);
        foreach (var item in _allItems)
            if (item.IsAlive)
                PauseTimedAbilities(item, pause: true);
        logic.particlesManager.TogglePause(true);
    }

    public void ResumeGame()
    {
        IsPaused = false;
        foreach (var actor in _allActors)
            if (actor.jobs is { IsJobPaused: true } jobs)
                jobs.Resume();
        foreach (var item in _allItems)
            if (item.IsAlive)
                PauseTimedAbilities(item, pause: false);
        logic.particlesManager.TogglePause(false);
    }

    /// <summary>
    /// An item can hold several of these abilities, so each is looked up on its own. Other
    /// abilities are not touched.
    /// </summary>
    static void PauseTimedAbilities(Item item, bool pause)
    {
        if (item.abilities is not { } abilities)
            return;

        if (abilities.Find<AbilityReplacing>() is { } replacing)
            (pause ? (Action)replacing.Pause : replacing.Resume)();
        if (abilities.Find<AbilityTappable>() is { } tappable)
            (pause ? (Action)tappable.Pause : tappable.Resume)();
        if (abilities.Find<AbilitySpawner>() is { } spawner)
            (pause ? (Action)spawner.Pause : spawner.Resume)();
    }

    /// <summary>Raises a board event. The map's inert board has no bus, and drops it.</summary>
    public void Notify(Event stateEvent, object? target, bool synchronous = false)
    {
        // A board event marks the board as changed since the last save, even when no bus exists.
        // Entity events, in the overload below, do not.
        changedSinceSave = true;
        stateNotifier?.Notify(stateEvent, target, synchronous);
    }

    public void Notify(Entity.Event entityEvent, object? target, bool synchronous = false) =>
        entityNotifier?.Notify(entityEvent, target, synchronous);

    /// <summary>
    /// Passes the current tick along, on the same clock that OnUpdate gives to the scheduler.
    /// </summary>
    public int RegisterTimeCommand(Command command, int playtime) =>
        scheduler.RegisterTimeCommand(command, playtime, CurrentPlayTime);

    public bool UnregisterTimeCommand(Command command, int executeOn) =>
        scheduler.UnregisterTimeCommand(command, executeOn, CurrentPlayTime);

    /// <summary>Tells every entity that the language changed.</summary>
    public void Localize()
    {
        // Works on copies, so a handler may add or remove entities while the event goes round.
        foreach (var actor in _allActors.ToList())
            actor.TriggerEvent(Entity.Event.LANGUAGE_CHANGED);
        foreach (var item in _allItems.ToList())
            item.TriggerEvent(Entity.Event.LANGUAGE_CHANGED);
    }
}
