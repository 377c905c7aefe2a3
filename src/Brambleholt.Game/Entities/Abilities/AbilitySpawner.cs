/*
 * Runs a spawner as a loop of timed waits. A board event such as PLACED, or new free land, calls
 * TryToSpawn, whose routine lets the item settle and then runs _cmdWait for cooldownTimeLeft
 * centiseconds. When a wait ends, HandleNewSpawn rolls the table, sets out the result and starts
 * the other wait, so the two timers take turns until the spawns are used up. If nothing came out,
 * it listens for new land instead. The commands are not serialized, so Init builds them after
 * construction and again after a restore, while the counters and flags are saved.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// An item that brings forth entities by itself: after each wait on the play clock it rolls its table and sets the
/// result beside itself, for a limited or unlimited number of times. On a full board it sleeps until land frees up.
/// </summary>
[MemoryPackable]
public sealed partial class AbilitySpawner : EntityAbility<Item>
{
    [MemoryPackIgnore]
    public Routine? tryToSpawn_CR;

    /// <summary>
    /// Runs the first countdown and then every second one; its completion starts _cmdWait2, so a
    /// wait is not restarted from inside its own callback.
    /// </summary>
    [MemoryPackIgnore]
    public CommandEntityWait _cmdWait = null!;

    [MemoryPackIgnore]
    public CommandEntityWait _cmdWait2 = null!;

    [MemoryPackIgnore]
    public CommandSpawnerOnNewEarth _cmdOnNewEarth = null!;

    [MemoryPackIgnore]
    public Routine? cooldownCanvas_CR;

    /// <summary>Centiseconds until the next spawn; what the running timer had left when the board is saved.</summary>
    public int cooldownTimeLeft;

    /// <summary>
    /// Counts successful rolls, not entities: a roll that sets out three items takes one off. It is
    /// left untouched when the definition has infinite spawns.
    /// </summary>
    public int spawnsLeft;

    /// <summary>Spent without being destroyed: it never spawns again.</summary>
    public bool completed;

    /// <summary>The first trigger of a spawner that waits for one has happened.</summary>
    public bool wasTapped;

    public AbilitySpawner(Item entity)
        : base(entity)
    {
        // The rolls below belong to a new item only; a restored one goes through RestoreState and
        // keeps its saved wait and count.
        Init();
        cooldownTimeLeft = Board.getRandomCentisecFromRange(
            Data.hasFirstTimeCooldown ? Data.firstTimeCooldown : Data.cooldown
        );
        spawnsLeft = Grid.getRandomFromMinMax(Data.totalSpawns);
    }

    [MemoryPackConstructor]
    AbilitySpawner() { }

    DataSpawner Data => _entity.data.spawner;
    GridStateManager Board => _entity.Board;
    GridDataManager Grid => _entity.Grid;

    void Init()
    {
        _cmdWait = new CommandEntityWait(_entity) { OnComplete = _ => OnCooldownComplete() };
        _cmdWait2 = new CommandEntityWait(_entity) { OnComplete = _ => OnCooldownComplete2() };
        _cmdOnNewEarth = new CommandSpawnerOnNewEarth(Board.stateNotifier, _entity) { OnUpdate = TryToSpawn };
        // The statue's display starts switched off and comes on with the first board event that
        // finds the item active.
        if (IsHealingStatue)
            DisableHealingStatue();
    }

    public override void RestoreState(Item entity)
    {
        // The base call comes first because Init reads the entity, which the parameterless
        // constructor does not set.
        base.RestoreState(entity);
        Init();
    }

    /// <summary>
    /// With neither timer running, cooldownTimeLeft keeps its last value, such as the short retry
    /// wait of a spawner asleep on a full board.
    /// </summary>
    public override void SaveState()
    {
        if (_cmdWait.IsRunning)
            cooldownTimeLeft = _cmdWait.GetSaveTime();
        else if (_cmdWait2.IsRunning)
            cooldownTimeLeft = _cmdWait2.GetSaveTime();
    }

    /// <summary>
    /// Stops both timers, the land listener and both routines, since any of them could otherwise
    /// call back into an item that is gone.
    /// </summary>
    public override void Kill(bool graceful)
    {
        _cmdWait.Trigger(EventState.KILL);
        _cmdWait2.Trigger(EventState.KILL);
        _cmdOnNewEarth.Trigger(EventState.KILL);
        tryToSpawn_CR?.Stop();
        cooldownCanvas_CR?.Stop();
    }

    public void Pause()
    {
        foreach (var wait in Timers)
            wait.PauseIfRunning();
    }

    public void Resume()
    {
        foreach (var wait in Timers)
            wait.ResumeIfRunning();
    }

    CommandEntityWait[] Timers => [_cmdWait, _cmdWait2];

    bool TimerRuns => _cmdWait.IsRunning || _cmdWait2.IsRunning;

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled)
            return false;
        // Handled before the activity check, so the display also goes dark when bubbling has
        // already made the item inactive.
        if (entityEvent == Entity.Event.BUBBLED && IsHealingStatue)
            DisableHealingStatue();
        if (!_entity.IsActive)
            return false;

        switch (entityEvent)
        {
            case Entity.Event.PLACED or Entity.Event.RELOCATED or Entity.Event.PARENT_HEALED or Entity.Event.RESTORED:
                if (IsHealingStatue)
                    CheckEnableHealingStatue();
                // A spawner that waits for a trigger ignores placement until wasTapped is set;
                // from then on it behaves like the rest.
                if (!Data.triggerToStartSpawning || wasTapped)
                    TryToSpawn(GridStateManager.Event.NONE, null);
                break;
            // The guard covers both events, so only the first double tap or damage counts. It
            // spawns at once, without a countdown, and the timers are killed first so that no
            // older wait can finish alongside the new cycle.
            case Entity.Event.DOUBLE_TAPPED or Entity.Event.TOOK_DAMAGE when Data.triggerToStartSpawning && !wasTapped:
                wasTapped = true;
                _cmdWait.Trigger(EventState.KILL);
                _cmdWait2.Trigger(EventState.KILL);
                HandleNewSpawn(false);
                break;
        }
        return false;
    }

    /// <summary>Starts the countdown once the item has settled; a newer call replaces a pending one.</summary>
    public void TryToSpawn(GridStateManager.Event notification, object? target)
    {
        tryToSpawn_CR?.Stop();
        tryToSpawn_CR = _entity.StartRoutine(TryToSpawnRoutine());
    }

    IEnumerator<Wait> TryToSpawnRoutine()
    {
        // Waits out the merge animation, then any pause of the board.
        yield return Wait.Seconds(Logic.animationManager.entityAnimations.mergeDuration);
        while (Board.IsPaused)
            yield return Wait.NextFrame;
        tryToSpawn_CR = null;
        // Checked after the waiting, as the item may have changed meanwhile. A running timer is
        // left alone, so moving the item does not restart its countdown.
        if (_entity.IsActive && !completed && !TimerRuns)
            _cmdWait.Run(cooldownTimeLeft);
    }

    void OnCooldownComplete() => OnTimer(true);

    void OnCooldownComplete2() => OnTimer(false);

    /// <summary>
    /// An item without a parent has no land to spawn beside. Its time is cut to one centisecond and
    /// no timer starts, so it spawns almost at once after the next placing event.
    /// </summary>
    void OnTimer(bool alternate)
    {
        if (_entity.HasParent)
            HandleNewSpawn(alternate);
        else
            cooldownTimeLeft = 1;
    }

    /// <summary>
    /// The flag names the timer for the next wait: true picks _cmdWait2, false picks _cmdWait.
    /// </summary>
    void HandleNewSpawn(bool alternateCmd)
    {
        if (_entity.IsMarkedDestroyed())
            return;

        var spawned = false;
        if (Grid.getSpawnEntities(Data.spawnChances, Data.spawnChancesMulti, false, 0, out var entities, true))
            foreach (var entityData in entities)
                spawned |= Spawn(entityData);

        if (!spawned)
        {
            // An empty roll and a full board both end here, without using up a spawn. New land
            // leads back through TryToSpawn, and the wait of two centiseconds makes the retry
            // nearly immediate.
            cooldownTimeLeft = 2;
            _cmdOnNewEarth.Run(GridStateManager.Event.NONE, null);
            return;
        }

        // The count drops before it is tested: with spawnsLeft at 1 this spawn was the last, and
        // no further timer is started.
        if (!Data.infiniteSpawns && --spawnsLeft < 1)
        {
            if (Data.destroyWhenOutOfSpawns)
                _entity.DestroyItemAnimation(true, null, true);
            else
            {
                completed = true;
                // Without this, new land would keep waking a spawner that has nothing left to
                // give.
                _cmdOnNewEarth.Trigger(EventState.KILL);
            }
            return;
        }

        cooldownTimeLeft = Board.getRandomCentisecFromRange(Data.cooldown);
        (alternateCmd ? _cmdWait2 : _cmdWait).Run(cooldownTimeLeft);
    }

    /// <summary>
    /// Returns whether something came out. Healing orbs and actors need no free land and succeed
    /// even on a full board; only items can fail for lack of room.
    /// </summary>
    bool Spawn(EntityData entityData)
    {
        switch (entityData)
        {
            case ItemData { collectable: { enabled: true, currency: CurrencyType.Heal } collectable }
                when Data.autoTriggerHealthCollectibles:
                var from = IsHealingStatue && OrbTween is { } orbs ? orbs.Node.Position.Deep() : _entity.WorldPos;
                Logic.healingParticleManager.SpawnHealingOrbs(collectable.amount, from, true);
                Logic.animationManager.itemAnimations.ItemSpawnPopAnimation(_entity);
                Logic.audio_Manager.TapOnHealingOrb(1);
                return true;
            case ItemData itemData:
                return SpawnItem(itemData);
            case ActorData actorData:
                SpawnActor(actorData);
                return true;
            default:
                return false;
        }
    }

    // The healing statue shows its wait on a bar and a glow of orbs while it stands on the board.
    bool IsHealingStatue => _entity.data.id.Contains("hygeia_statue");

    WorldCanvas? StatueCanvas => _entity.Node.GetAllInChildren<WorldCanvas>().FirstOrDefault();

    ParticleEmitter? OrbTween =>
        _entity.Node.GetAllInChildren<ParticleEmitter>().FirstOrDefault(emitter => emitter.Node.Name == "OrbTween");

    void DisableHealingStatue()
    {
        StatueCanvas?.Node.IsActive = false;
        OrbTween?.Stop();
        OrbTween?.Clear();
        cooldownCanvas_CR?.Stop();
        cooldownCanvas_CR = null;
    }

    /// <summary>
    /// PLACED, RELOCATED and the like may arrive repeatedly, so a bar routine already running is
    /// kept rather than doubled.
    /// </summary>
    void CheckEnableHealingStatue()
    {
        if (cooldownCanvas_CR is { IsRunning: true })
            return;
        StatueCanvas?.Node.IsActive = true;
        OrbTween?.Play();
        cooldownCanvas_CR = _entity.StartRoutine(CooldownBar());
    }

    /// <summary>
    /// Has no end of its own: DisableHealingStatue or Kill stops it.
    /// </summary>
    IEnumerator<Wait> CooldownBar()
    {
        var bar = StatueCanvas
            ?.Node.GetAllInChildren<Image>()
            .FirstOrDefault(image => image.Node.Name == "CooldownBar");
        while (true)
        {
            var running =
                _cmdWait.IsRunning ? _cmdWait
                : _cmdWait2.IsRunning ? _cmdWait2
                : null;
            // The bar fills as the remaining time falls and is full at zero. The factor 100 turns
            // the definition's seconds into centiseconds. During a pause, or with no timer
            // running, it keeps its last fill.
            if (bar is not null && running is not null && !Board.IsPaused)
                bar.FillAmount = 1 - running.timeRemaining / (Data.cooldown.X * 100);
            yield return Wait.NextFrame;
        }
    }

    bool SpawnItem(ItemData itemData)
    {
        var size = _entity.data.size;
        // The search only answers whether there is room near the item's centre; the place it finds
        // is discarded, and SpawnItemToLand is given the centre instead.
        if (
            _entity.Parent is not { } anchor
            || _entity.GetHotspotLand(anchor, new(size.X / 2, size.Y / 2)) is not { } centre
            || !Grid.GetNearestAvailableSpace(
                _entity,
                centre.Position,
                size,
                false,
                out _,
                Grid.IsAvailableForAnyNonLargeItem,
                1,
                null,
                true
            )
        )
            return false;

        Grid.SpawnItemToLand(itemData, centre.Position, false, size, Item.PopAnimType.NONE);
        Logic.animationManager.itemAnimations.ItemSpawnPopAnimation(_entity);
        Logic.audio_Manager.ItemSpawnsItem();
        return true;
    }

    void SpawnActor(ActorData actorData)
    {
        var animations = Logic.animationManager.creatureAnimations;
        if (actorData.IsRainCloud)
        {
            // The cloud starts half a unit below the item and drifts to a random point within 0.3
            // of it on both axes.
            var cloud = Grid.SpawnActorHopping(actorData, _entity.WorldPos - new Vector3(0, 0.5f, 0));
            var target = _entity.WorldPos + new Vector3(Rng.Range(-0.3f, 0.3f), Rng.Range(-0.3f, 0.3f), 0);
            animations.RainCloudSpawnMoveAnimation(cloud, target);
            animations.RainCloudScaleAnimation(cloud);
        }
        else
        {
            var actor = Grid.SpawnActorHopping(actorData, _entity.WorldPos);
            Logic.animationManager.itemAnimations.ItemSpawnPopAnimation(actor);
        }
        Logic.animationManager.itemAnimations.ItemSpawnPopAnimation(_entity);
        Logic.audio_Manager.ItemSpawnsItem();
    }
}

/// <summary>Wakes a spawner on a full board whenever new free land appears.</summary>
public sealed class CommandSpawnerOnNewEarth(Notificator<GridStateManager.Event> notificator, Item item)
    : NotificationCommand<GridStateManager.Event>(notificator, GridStateManager.Event.NEW_EARTH_AVAILABLE)
{
    public readonly Item _item = item;
}
