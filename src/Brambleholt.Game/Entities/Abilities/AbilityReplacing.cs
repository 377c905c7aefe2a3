namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// An item that waits a while on the play clock after it lands and is then replaced by what its table rolls: an
/// egg that hatches by itself. A superb egg becomes a random egg of the catalogue instead.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityReplacing : EntityAbility<Item>
{
    [MemoryPackIgnore]
    public CommandEntityWait? _cmdWait;

    /// <summary>The cell the item stood on when its wait ran out.</summary>
    [MemoryPackIgnore]
    public Land? lastParent;

    /// <summary>Centiseconds to wait when the wait starts again; saved.</summary>
    public int replaceAt;

    /// <summary>The replacement has begun, and the wait never starts again; saved.</summary>
    public bool completed;

    public AbilityReplacing(Item item)
        : base(item)
    {
        Init();
        replaceAt = item.Board.getRandomCentisecFromRange(Data.timeBeforeReplace);
    }

    [MemoryPackConstructor]
    AbilityReplacing() { }

    DataReplacing Data => Owner.data.replacing;

    public void Init() => _cmdWait = new(Owner) { OnComplete = _ => ReplacingOnComplete() };

    public override void RestoreState(Item entity)
    {
        base.RestoreState(entity);
        Init();
    }

    /// <summary>A move does not restart the wait: a running one refuses the new run.</summary>
    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (
            Data.enabled
            && !completed
            && Owner.IsActive
            && entityEvent
                is Entity.Event.PLACED
                    or Entity.Event.RELOCATED
                    or Entity.Event.PARENT_HEALED
                    or Entity.Event.RESTORED
        )
            _cmdWait?.Run(replaceAt);
        return false;
    }

    public override void SaveState()
    {
        if (_cmdWait is { IsRunning: true } wait)
            replaceAt = wait.GetSaveTime();
    }

    public void Pause() => _cmdWait?.PauseIfRunning();

    public void Resume() => _cmdWait?.ResumeIfRunning();

    public override void Kill(bool graceful) => _cmdWait?.Trigger(EventState.KILL);

    void ReplacingOnComplete()
    {
        if (Owner.Parent is not { } parent)
        {
            // Held off the board: the next landing starts a wait of one tick.
            replaceAt = 1;
            return;
        }

        lastParent = parent;
        completed = true;
        Owner.DestroyItemAnimation(true, SpawnNewEntity, true);
    }

    void SpawnNewEntity()
    {
        var grid = Owner.Grid;
        Owner.Board.Notify(GridStateManager.Event.ITEM_REPLACABLE_FINISHED, Owner.data);
        List<EntityData>? rolled;
        if (Owner.data.IsSuperbEgg)
            grid.GetSuperbEggEntities(out rolled, true);
        else
            grid.getSpawnEntities(
                Data.useGroups,
                Data.spawnTargets,
                Data.spawnChances,
                Data.spawnChancesMulti,
                out rolled
            );
        if (rolled is not { Count: > 0 })
            return;

        ReplacementSpawner.SpawnAround(Owner, rolled, lastParent!.Position);
        if (Owner.data.IsSuperbEgg)
        {
            Owner.logic.particlesManager.particleManager_Basic.Trigger(
                Owner.WorldPos,
                ParticlePoolManager.ParticleType.GAMEOVER_ITEM_STARS
            );
            Owner.logic.audio_Manager.ItemSpawnsItem();
        }
    }
}
