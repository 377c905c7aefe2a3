/*
 * Runs a cloud through two waits, of which rainModeEnabled picks the one in use. Before a tap,
 * cmdWaitDestroyTimeLeft counts down to DestroyRainCloud; a tap sets the flag, starts
 * cmdWaitForCooldown and kills the first wait. Each finished cooldown calls SpawnEntity, which
 * drops items and starts the next one until spawnsLeft reaches zero and the cloud is destroyed.
 * The flag, the count and both remaining times are saved, while Init rebuilds the commands.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A cloud that drifts in and waits for a tap. Left alone it drifts off again; tapped, it rains a few items, one after
/// another, onto free cells below it and then goes. Its waits run on the board's play clock.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityRainCloud : EntityAbility<Actor>
{
    static readonly Vector3 RainOffset = new(0, 0.58f, 0);

    public bool rainModeEnabled;

    /// <summary>Centiseconds of the next pause between drops; what was left of it when the board was saved.</summary>
    public int cooldownTimeLeft;

    /// <summary>
    /// Rolls still to come rather than items, since one roll can drop several.
    /// </summary>
    public int spawnsLeft;

    /// <summary>Centiseconds an untapped cloud stays; what was left of it when the board was saved.</summary>
    public int destroyDelayTimeLeft;

    [MemoryPackIgnore]
    public CommandActorWait? cmdWaitForCooldown;

    [MemoryPackIgnore]
    public CommandActorWait? cmdWaitDestroyTimeLeft;

    [MemoryPackIgnore]
    public ParticlePoolManager.CustomParticle? rainParticle;

    public AbilityRainCloud(Actor actor)
        : base(actor)
    {
        if (!Data.enabled)
            return;
        rainModeEnabled = false;
        cooldownTimeLeft = actor.Board.getRandomCentisecFromRange(Data.cooldownPerSpawn);
        spawnsLeft = actor.Grid.getRandomFromMinMax(Data.totalSpawnedItems);
        destroyDelayTimeLeft = actor.Board.getRandomCentisecFromRange(Data.destroyDelayIfNotTapped);
        Init();
    }

    [MemoryPackConstructor]
    AbilityRainCloud() { }

    DataRainCloud Data => Owner.data.rainCloud;

    public void Init()
    {
        if (!Data.enabled)
            return;
        cmdWaitForCooldown = new(Owner) { OnComplete = _ => SpawnEntity() };
        cmdWaitDestroyTimeLeft = new(Owner) { OnComplete = _ => DestroyRainCloud() };
        // A cloud restored in the middle of its rain needs its sprite and particle set again, as
        // the particle is not saved.
        if (rainModeEnabled)
            UpdateRainModeVisualization();
    }

    public override void RestoreState(Actor entity)
    {
        base.RestoreState(entity);
        Init();
    }

    public override void SaveState()
    {
        if (cmdWaitForCooldown is { IsRunning: true } cooldown)
            cooldownTimeLeft = Remaining(cooldown);
        if (cmdWaitDestroyTimeLeft is { IsRunning: true } departure)
            destroyDelayTimeLeft = Remaining(departure);
    }

    /// <summary>
    /// For a paused wait executeAt itself is taken as the time left, at least 1; a running one
    /// reports timeRemaining.
    /// </summary>
    static int Remaining(CommandActorWait wait) => wait.IsPaused ? Math.Max(1, wait.executeAt) : wait.timeRemaining;

    public override void Kill(bool graceful)
    {
        if (cmdWaitForCooldown is { IsRunning: true })
            cmdWaitForCooldown.Trigger(EventState.KILL);
        if (cmdWaitDestroyTimeLeft is { IsRunning: true })
            cmdWaitDestroyTimeLeft.Trigger(EventState.KILL);
    }

    /// <summary>
    /// Returns false in every case, even for a tap that started the rain.
    /// </summary>
    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled)
            return false;

        switch (entityEvent)
        {
            // A new and a restored cloud take the same path: the flag decides whether the rain
            // goes on or the wait for a tap begins.
            case Entity.Event.SPAWNED or Entity.Event.RESTORED or Entity.Event.UN_BUBBLED:
                if (rainModeEnabled)
                    AttemptToSpawn();
                else
                    SetDestroyUntilTapped(true);
                break;
            case Entity.Event.TAPPED when !Owner.ignoreUserInteraction && !rainModeEnabled:
                // The rain flag has to be set first, because both calls below test it and would do
                // nothing without it.
                EnableRainMode();
                AttemptToSpawn();
                SetDestroyUntilTapped(false);
                break;
        }
        return false;
    }

    /// <summary>
    /// Starts the pause before the next drop, the first one included. A pause already running is
    /// left alone, so a repeated event does not lengthen it.
    /// </summary>
    void AttemptToSpawn()
    {
        if (rainModeEnabled && cmdWaitForCooldown is { IsRunning: false } wait && spawnsLeft > 0)
            wait.Run(cooldownTimeLeft);
    }

    /// <summary>
    /// Both directions also check the flag: the departure wait starts only on a cloud that is not
    /// raining and is killed only on one that is.
    /// </summary>
    void SetDestroyUntilTapped(bool enable)
    {
        if (cmdWaitDestroyTimeLeft is not { } wait)
            return;
        if (enable && !rainModeEnabled && !wait.IsRunning)
            wait.Run(destroyDelayTimeLeft);
        else if (!enable && rainModeEnabled && wait.IsRunning)
            wait.Trigger(EventState.KILL);
    }

    void EnableRainMode()
    {
        if (rainModeEnabled)
        {
            Log.Info("Rain Mode already enabled.");
            return;
        }
        rainModeEnabled = true;
        Owner.Board.Notify(GridStateManager.Event.ITEM_TAPPABLE_FINISHED, Owner.data);
        UpdateRainModeVisualization();
    }

    void UpdateRainModeVisualization()
    {
        if (Owner.data.displayType == DisplayType.Sprite && Data.rainMode is { } rain)
            Owner.spriteRenderer?.Sprite = rain;
        // An effect that is still active is kept, so that a second one is not laid over it.
        if (rainParticle is { } running && running.thisObject.Exists() && running.thisObject.IsActiveInHierarchy)
            return;
        rainParticle = Logic.particlesManager.particleManager_Basic.Trigger(
            Owner.WorldPos + RainOffset,
            ParticlePoolManager.ParticleType.RAIN_CLOUD,
            Owner.Node
        );
    }

    void DestroyRainCloud()
    {
        if (!rainModeEnabled)
            Owner.DestroyActorAnimation();
    }

    /// <summary>
    /// Runs when a pause ends. With spawnsLeft at 3, the first two calls each start another pause,
    /// and the third brings it to 0, ends the particle and destroys the cloud.
    /// </summary>
    void SpawnEntity()
    {
        if (spawnsLeft <= 0)
        {
            Log.Warning($"Can't spawn Entity for raincloud. SpawnsLeft not expected to be non-positive: {spawnsLeft}");
            return;
        }

        // Drawn before AttemptToSpawn, which passes it to the next wait.
        cooldownTimeLeft = Owner.Board.getRandomCentisecFromRange(Data.cooldownPerSpawn);
        // The roll is spent before its outcome is known, so one that yields nothing or finds no
        // room still counts and the rain is sure to end.
        spawnsLeft--;
        InstantiateItems();

        if (spawnsLeft > 0)
            AttemptToSpawn();
        else
        {
            rainParticle?.EndParticle();
            rainParticle = null;
            Owner.DestroyActorAnimation();
        }
    }

    void InstantiateItems()
    {
        var grid = Owner.Grid;
        if (
            !grid.getSpawnEntities(
                Data.useGroups,
                Data.spawnTargets,
                Data.spawnSingle.spawnChances,
                Data.spawnSingle.multi,
                out var drops
            )
        )
            return;

        var below = grid.WorldToCellPos(Owner.WorldPos);
        foreach (var drop in drops)
        {
            if (drop is not ItemData itemData)
            {
                Log.Warning($"Rain Cloud: Spawning actors is not supported for Rain Clouds: {drop.id}");
                continue;
            }

            // The item is created before the room test, which needs its size, so one that cannot
            // stay must be destroyed again below.
            var item = grid.SpawnItemAt(itemData, null, true, false, null, null, false);
            // Lands that must stay empty are set aside first: with 10 free and 8 reserved, a 2 by
            // 2 item needs 4 but finds 2 and does not fit.
            var fits = Owner.Board.FreeLands - Logic.GuaranteedNumberOfLandSpacesEmpty >= item.Size.X * item.Size.Y;
            // The move is tried only when the item fits, and it can still fail if there is no
            // place within maxEffectiveSpawnDistance of the cell below.
            if (
                !fits
                || !item.MoveNearTarget(
                    below,
                    Vector2Int.One,
                    CommandItemMove.MoveType.SPAWN_TO_LAND,
                    CommandItemMove.MoveFlags.INSTANT,
                    false,
                    null,
                    false,
                    Data.maxEffectiveSpawnDistance
                )
            )
            {
                item.DestroyItem(false, null, false);
                continue;
            }

            Logic.animationManager.itemAnimations.ItemSpawnedPopAnimation(item, 0);
            Logic.animationManager.itemAnimations.ItemSpawnPopAnimation(Owner);
        }
    }
}
