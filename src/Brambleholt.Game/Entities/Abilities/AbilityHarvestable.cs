/*
 * Runs the harvest cycle of one item: while harvestReady is set a double tap can send a creature,
 * SpawnHarvest uses the harvest up, and the cooldown command makes it ready again. Init has to run
 * before anything else, from the constructor for a new item and from RestoreState for a loaded
 * one, because _data and _cmd are not serialized. The creatures at work are not stored here but
 * found each time through the board's job registrar and the JobFilter methods.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A tree, bush or rock that creatures harvest. It knows whether a harvest is ready, how many are left and how long
/// until the next, and it sends, redirects or releases the creatures working on it.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityHarvestable : EntityAbility<Item>
{
    /// <summary>
    /// Created in Init, so it is still null between MemoryPack's constructor and RestoreState.
    /// </summary>
    [MemoryPackIgnore]
    public CommandHarvestableCooldown _cmd = null!;

    [MemoryPackIgnore]
    public DataHarvestable _data = new();

    /// <summary>
    /// The delayed release started by a selection, or null when none is waiting.
    /// </summary>
    [MemoryPackIgnore]
    public Routine? finishHarvestersCR;

    /// <summary>Centiseconds of the next cooldown; while one runs, what is left of it when the board is saved.</summary>
    public int cooldownTimeLeft;

    /// <summary>
    /// Drawn once at creation and kept, because the shrinking size is measured against it.
    /// </summary>
    public int initialCapacity;
    /// <summary>
    /// Goes down by one for each harvest of a limited item; an unlimited one stays at 1.
    /// </summary>
    public int itemCapacityLeft;
    public bool harvestReady;

    public AbilityHarvestable(Item entity)
        : base(entity)
    {
        _data = entity.data.harvestable;
        cooldownTimeLeft = Board.getRandomCentisecFromRange(_data.cooldown);
        var capacity = _data.infiniteCapacity ? 1 : Grid.getRandomFromMinMax(_data.capacity);
        initialCapacity = itemCapacityLeft = capacity;
        harvestReady = true;
        // Runs last because it sizes the item from both capacities. harvestReady is already true,
        // so a new item starts no cooldown.
        Init();
    }

    /// <summary>
    /// MemoryPack builds the object through this constructor, which leaves the setup to
    /// RestoreState.
    /// </summary>
    [MemoryPackConstructor]
    AbilityHarvestable() { }

    GridStateManager Board => _entity.Board;
    GridDataManager Grid => _entity.Grid;

    bool IsSpent => !_data.infiniteCapacity && itemCapacityLeft < 1;

    void Init()
    {
        _data = _entity.data.harvestable;
        _cmd = new CommandHarvestableCooldown(this);
        RefreshShrinkSize(false);
        // A loaded item that was still waiting resumes its cooldown with the time SaveState
        // stored; a ready one returns at once.
        AttemptToReadyNewItem();
    }

    public override void RestoreState(Item entity)
    {
        // Init reads _entity, so the base has to take the entity first.
        base.RestoreState(entity);
        Init();
    }

    public override void SaveState()
    {
        // Turns the due time into what is left: due at 1500 with the clock at 1200 saves 300. It
        // saves at least 1, because the command refuses a delay of 0 and the cooldown would not
        // start again after loading.
        if (_cmd.IsRunning)
            cooldownTimeLeft = Math.Max(1, _cmd.executeAt - Board.CurrentPlayTime);
    }

    public override void Kill(bool graceful) => _cmd.Trigger(EventState.KILL);

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!_entity.data.harvestable.enabled || _entity.IsJar)
            return false;

        switch (entityEvent)
        {
            case Entity.Event.DOUBLE_TAPPED when _entity.IsActive:
                // The first tap may have started the delayed release of the creatures; the double
                // tap cancels it.
                StopFinishHarvesters();
                // Readiness is tested first, so the search for a creature and its alert come only
                // when there is something to harvest.
                return harvestReady && SendCreature();
            case Entity.Event.BUBBLED or Entity.Event.DESTROYED_AFTER:
                StopFinishHarvesters();
                FinishCurrentHarvesters();
                return entityEvent == Entity.Event.BUBBLED;
            case Entity.Event.USER_SELECTED when _entity.IsAlive:
                StopFinishHarvesters();
                finishHarvestersCR = Logic.StartRoutine(FinishHarvestersAfterSelection());
                return false;
        }

        // Tested apart from the switch because RELOCATED belongs to this step and to the next: the
        // creatures are redirected, then the item tries to get ready.
        if (
            entityEvent is Entity.Event.RELOCATED or Entity.Event.STARTED_MOVING or Entity.Event.FINISHED_MOVING
            && _entity.IsAlive
        )
        {
            StopFinishHarvesters();
            RedirectCurrentHarvesters();
        }

        if (
            entityEvent
                is Entity.Event.PLACED
                    or Entity.Event.RELOCATED
                    or Entity.Event.PARENT_HEALED
                    or Entity.Event.RESTORED
            && _entity.IsActive
        )
            AttemptToReadyNewItem();
        return false;
    }

    /// <summary>The creatures whose harvest job targets this item.</summary>
    public int GetMyCurrentHarvesters(out List<ActorJobs>? harvesters)
    {
        // The list is a copy, so callers can end jobs while they loop over it. It is null when no
        // creature is found, and the count is then 0.
        harvesters = Board.ActorJobRegistrar.GetClusters(out var found, JobFilter_IsHarvestingMe, Actor.JobType.HARVEST)
            ? [.. found]
            : null;
        return harvesters?.Count ?? 0;
    }

    /// <summary>
    /// With a cap of 2, one creature at work leaves room and two do not; without a cap the
    /// registrar is not asked.
    /// </summary>
    public bool CanHaveMoreConcurrentHarvesters() =>
        !_data.capConcurrentHarvesters || GetMyCurrentHarvesters(out _) < _data.maxConcurrentHarvesters;

    /// <summary>Whether a creature is walking here to harvest; unless only asked, the first of them gives up its place.</summary>
    public bool StopOneActorMovingToHarvestMe(bool evaluateOnly)
    {
        if (
            !Board.ActorJobRegistrar.GetClusters(
                out var walkers,
                JobFilter_IsMovingToHarvestingMe,
                Actor.JobType.HARVEST
            )
        )
            return false;
        if (!evaluateOnly)
            walkers[0].JobFinished();
        return true;
    }

    /// <summary>
    /// Stricter than IsSpent: an empty item that is not set to be destroyed stays on the board.
    /// </summary>
    public bool CheckOutOfCapacityDestroy() =>
        !_data.infiniteCapacity && itemCapacityLeft <= 0 && _data.destroyWhenOutOfCapacity;

    /// <summary>One finished harvest: the entity the creature carries away, or none when nothing was yielded.</summary>
    public Entity? SpawnHarvest()
    {
        if (!_entity.IsActive)
        {
            Log.Warning(
                string.Format(
                    "Harvestable Item {0} could not spawn harvest due to requirements not reached!",
                    _entity.data.id
                )
            );
            return null;
        }
        if (IsSpent)
            return null;

        List<EntityData>? yielded = null;
        // At the camp, a roll of at most 1 between 0 and 100, about one in a hundred, replaces the
        // usual yield with a surprise. The spawn chances are then not rolled.
        if (
            Logic.isAtCamp
            && _entity.data.CanSpawnSurprise()
            && Rng.Range(0f, 100f) <= 1f
            && Logic.data_Manager.TryGetSurpriseHarvest(_entity.data.rarity, out var surprise)
            && surprise.Count > 0
        )
            yielded = surprise;
        // When the chances yield nothing, the method leaves before harvestReady and the capacity
        // change, so the harvest is not used up.
        if (
            yielded is null
            && !Grid.getSpawnEntities(_data.spawnChances, _data.spawnChancesMulti, false, 0, out yielded, true)
        )
            return null;

        // The first entity yielded is the one to carry; later ones are spawned around the item.
        Entity? carried = null;
        foreach (var entityData in yielded)
            carried = carried is null ? SpawnCarried(entityData) : SpawnBeside(entityData, carried);

        // Has to be cleared before AttemptToReadyNewItem, which returns at once while a harvest is
        // still ready.
        harvestReady = false;
        if (!_data.infiniteCapacity)
            itemCapacityLeft--;
        // An item out of capacity and set to be destroyed is not shrunk, as the call below starts
        // its removal animation.
        if (!CheckOutOfCapacityDestroy())
            RefreshShrinkSize(true);
        // Without a cooldown this sets harvestReady again at once, so the creatures here may carry
        // on; with one it stays false until the command completes.
        AttemptToReadyNewItem();
        // The creature that took this harvest no longer counts as working here; every other one stops.
        if (!harvestReady)
            FinishCurrentHarvesters();
        return carried;
    }

    Entity SpawnCarried(EntityData entityData) =>
        entityData switch
        {
            ItemData itemData => Grid.SpawnItemAt(itemData, null, false, false, null, null, false),
            ActorData actorData => Grid.SpawnActorForChildren(actorData, false, _entity.WorldPos, false, null, null),
            _ => throw new InvalidOperationException($"Unknown harvest {entityData.id}"),
        };

    Entity SpawnBeside(EntityData entityData, Entity carried)
    {
        if (entityData is ActorData actorData)
            return Grid.SpawnActorHopping(actorData, _entity.WorldPos);
        Grid.SpawnItemToLand(
            (ItemData)entityData,
            _entity.GetCellPositionUnderMe(false),
            false,
            Vector2Int.One,
            Item.PopAnimType.NONE
        );
        return carried;
    }

    /// <summary>
    /// Moves a used harvest on in one of three ways: a cooldown, ready at once, or destruction when
    /// the capacity is gone. A spent item that is not set to be destroyed stays unready.
    /// </summary>
    void AttemptToReadyNewItem()
    {
        if (harvestReady || !_data.enabled || !_entity.IsActive)
            return;
        if (!IsSpent)
        {
            // Placing or healing the item can lead here again in mid-cooldown; the command then
            // keeps the run it has and denies the new one.
            if (_data.hasCooldown)
                _cmd.Run(cooldownTimeLeft);
            else
                harvestReady = true;
        }
        else if (_data.destroyWhenOutOfCapacity)
            _entity.DestroyItemAnimation(true, null, true);
    }

    void OnHarvestCooldownComplete()
    {
        // Draws the length of the next cooldown now, so it is there when the harvest just made
        // ready has been taken.
        cooldownTimeLeft = Board.getRandomCentisecFromRange(_data.cooldown);
        harvestReady = true;
    }

    /// <summary>Shrinks a limited, self-destroying item step by step down to seven tenths of its size.</summary>
    void RefreshShrinkSize(bool animate)
    {
        if (_data.infiniteCapacity || !_data.destroyWhenOutOfCapacity || !_data.shrink)
        {
            _entity.Node.LocalScale = _entity.GetUsableScale().Flat();
            return;
        }

        // A capacity of 5 gives a step of 0.25: with 5 left the factor is 1, with 3 left 0.5 * 0.3
        // + 0.7 = 0.85, with 1 left 0.7. A capacity below 2 takes a step of 1, which avoids
        // dividing by zero.
        var step = initialCapacity < 2 ? 1f : 1f / (initialCapacity - 1);
        var factor = (1 - step * (initialCapacity - itemCapacityLeft)) * 0.3f + 0.7f;
        _entity.targetShrinkScale = _entity.GetStartScale() * factor;
        if (animate)
            Logic.animationManager.itemAnimations.ItemShrinkAnimation(_entity, _entity.targetShrinkScale);
        else
            _entity.Node.LocalScale = _entity.targetShrinkScale.Flat();
    }

    bool SendCreature()
    {
        var jobs = Board.ActorJobRegistrar;
        if (_data.capConcurrentHarvesters && GetMyCurrentHarvesters(out var current) >= _data.maxConcurrentHarvesters)
        {
            // At the cap, a creature still walking here on an automatic job is preferred: its job
            // is started again for this tap, and nobody has to leave.
            var walker = current!.FirstOrDefault(manager =>
                HarvestOf(manager) is { JobPhase: JobHarvest.Phase.MOVING_TO_HARVEST, auto: true }
            );
            if (walker is not null)
            {
                walker.Start(Actor.JobType.HARVEST, _entity, true);
                return Sent();
            }
            // With no such walker, the first creature found gives up its place, so the one chosen
            // below does not exceed the cap.
            current![0].JobFinished();
        }

        // Three groups are tried in turn, and the first with any creature in it is used: those
        // wandering or resting, those at the dropping end of a harvest, then those on an automatic
        // harvest or attack. A creature on a harvest or attack that is not automatic is left
        // alone, unless it is already dropping.
        if (
            !jobs.GetClusters(out var candidates, JobFilter_Idlers, Actor.JobType.WANDER, Actor.JobType.REST)
            && !jobs.GetClusters(out candidates, JobFilter_DropPhase, Actor.JobType.HARVEST)
            && !jobs.GetClusters(out candidates, JobFilter_AutoJob, Actor.JobType.HARVEST, Actor.JobType.ATTACK)
        )
        {
            Logic.worldCanvas_Manager.SetAlertMessageCanvas(
                _entity.GetObjectRendererTopPoint(Logic.gridInteraction.canvasGetItemOffset),
                LocalizationDynamic.NoAvailableCreatures(),
                MaterialType.Red
            );
            // True although no creature was sent, since the alert has answered the tap.
            return true;
        }

        candidates[Rng.Range(0, candidates.Count)].Start(Actor.JobType.HARVEST, _entity, true);
        return Sent();
    }

    bool Sent()
    {
        Logic.particlesManager.particleManager_Basic.Trigger(
            _entity.WorldPos + _data.particleOffset,
            ParticlePoolManager.ParticleType.TAP
        );
        Logic.audio_Manager.GoToHarvest();
        Logic.gridInteraction.ClearSelectCommands();
        return true;
    }

    /// <summary>
    /// Selecting the item releases its creatures, but 0.3 seconds late, which leaves time for a
    /// double tap or a move to cancel it.
    /// </summary>
    IEnumerator<Wait> FinishHarvestersAfterSelection()
    {
        yield return Wait.Seconds(0.3f);
        finishHarvestersCR = null;
        // The item may have been destroyed during the wait.
        if (!_entity.IsMarkedDestroyed())
            FinishCurrentHarvesters();
    }

    void StopFinishHarvesters()
    {
        finishHarvestersCR?.Stop();
        finishHarvestersCR = null;
    }

    void FinishCurrentHarvesters()
    {
        if (GetMyCurrentHarvesters(out var harvesters) > 0)
            foreach (var harvester in harvesters!)
                harvester.JobFinished();
    }

    /// <summary>
    /// After a move, a creature on its way gets the new position, while one already harvesting is
    /// stopped. Other phases, such as dropping a harvest, go on untouched.
    /// </summary>
    void RedirectCurrentHarvesters()
    {
        if (GetMyCurrentHarvesters(out var harvesters) == 0)
            return;
        foreach (var harvester in harvesters!)
        {
            if (HarvestOf(harvester) is not { } job)
                continue;
            if (job.JobPhase == JobHarvest.Phase.MOVING_TO_HARVEST)
                job.UpdateMyTargetPosition();
            else if (job.JobPhase == JobHarvest.Phase.HARVESTING)
                harvester.JobFinished();
        }
    }

    static JobHarvest? HarvestOf(ActorJobs manager) => manager.GetJob(Actor.JobType.HARVEST) as JobHarvest;

    /// <summary>Rested: the creature never sleeps, or still has stamina.</summary>
    static bool IsRested(ActorJobs manager) =>
        !manager.entity.data.sleep.enabled || manager.GetJob(Actor.JobType.SLEEP) is JobSleep { currentStamina: >= 1 };

    static bool CanHarvest(ActorJobs manager) => IsRested(manager) && manager.HasJob(Actor.JobType.HARVEST);

    /// <summary>
    /// Tests only whether the creature can harvest; that it is idle follows from the WANDER and
    /// REST types passed with this filter.
    /// </summary>
    static bool JobFilter_Idlers(ActorJobs manager) => CanHarvest(manager);

    static bool JobFilter_DropPhase(ActorJobs manager) =>
        CanHarvest(manager)
        && manager.CurrentJob
            is JobHarvest { JobPhase: JobHarvest.Phase.DROPPING_HARVEST or JobHarvest.Phase.CANNOT_DROP_HARVEST };

    static bool JobFilter_AutoJob(ActorJobs manager) =>
        CanHarvest(manager)
        && manager.CurrentJob switch
        {
            JobHarvest harvest => harvest.auto,
            JobAttack attack => attack.auto,
            _ => false,
        };

    /// <summary>
    /// Looks at the current job only, so a creature that has a harvest job but is busy with another
    /// does not count.
    /// </summary>
    bool JobFilter_IsHarvestingMe(ActorJobs manager) =>
        manager.CurrentJob is JobHarvest harvest && harvest.currentTargetItem == _entity;

    bool JobFilter_IsMovingToHarvestingMe(ActorJobs manager) =>
        JobFilter_IsHarvestingMe(manager)
        && manager.CurrentJob is JobHarvest { JobPhase: JobHarvest.Phase.MOVING_TO_HARVEST };

    /// <summary>The cooldown before the next harvest, on the play clock.</summary>
    public sealed class CommandHarvestableCooldown : Command<int>
    {
        readonly AbilityHarvestable _ability;

        public CommandHarvestableCooldown(AbilityHarvestable ability)
        {
            _ability = ability;
            concurrency = Concurrency.SINGLE_DENY_NEW;
            // Refuses a delay of 0 or less, and any run while harvesting is disabled.
            Validate = delay => delay > 0 && _ability._data.enabled;
            // Puts the due time in place of the delay, which SaveState later needs to work out the
            // time left.
            OnStart = delay => executeAt = _ability.Board.RegisterTimeCommand(this, delay);
            // A kill has already ended the instance, so its due tick comes with the call, not from executeAt.
            OnKill = dueAt => _ability.Board.UnregisterTimeCommand(this, dueAt);
            OnComplete = _ => _ability.OnHarvestCooldownComplete();
        }

        /// <summary>
        /// Shares Arg1 with the delay given to Run, so it is a due time only once OnStart has run.
        /// </summary>
        public int executeAt
        {
            get => Arg1;
            set => Arg1 = value;
        }
    }
}
