/*
 * Runs a creature's harvest as two successive runs of one job. The first run walks to the item,
 * works on it for a timed wait and ends with the product on the creature's head; the next run
 * finds that load and carries it to a place on the board. Evaluate chooses the target, Start picks
 * between carrying and harvesting, and JobPhase tells Pause, Resume and UpdateMyTargetPosition
 * which walk or wait is current. Jobs of different creatures see each other through the board's
 * registrar: currentTargetItem counts towards the harvester limits, and currentDropLandTarget
 * reserves a land.
 */
using DistanceType = Brambleholt.Game.Boards.Spawning.GridDataManager.DistanceType;

namespace Brambleholt.Game.Entities.Jobs;

/// <summary>
/// A creature picks a ready harvestable, walks to it, works on it, takes the product on its head and puts it down
/// near items of its kind. At the camp each harvest costs a point of stamina.
/// </summary>
public sealed class JobHarvest : ActorJob
{
    /// <summary>
    /// Decides what Pause and Resume act on: the walk in the two moving phases, the shared wait in
    /// HARVESTING and CANNOT_DROP_HARVEST, nothing in NONE.
    /// </summary>
    public enum Phase
    {
        NONE = 0,
        MOVING_TO_HARVEST = 1,
        HARVESTING = 2,
        DROPPING_HARVEST = 3,
        CANNOT_DROP_HARVEST = 4,
    }

    /// <summary>
    /// One wait serves both the harvest work and the idle pauses, so each user sets OnComplete anew
    /// before Run.
    /// </summary>
    public CommandActorWait _cmdWait = null!;
    public HarvestBarPoolManager.CustomLoadingBar? _loadingBar;
    public ParticlePoolManager.CustomParticle? _harvestLeafParticle;
    /// <summary>
    /// Handle of the running sound; -1 means that none is playing.
    /// </summary>
    public int _harvestAudio = -1;

    /// <summary>Kept when the job ends: the rest that follows reads it.</summary>
    public Phase JobPhase;

    /// <summary>
    /// True when Start was not forced. Such a job walks at wander speed, counts towards
    /// MaxAutoHarvesters and gives up on arrival if the board is full.
    /// </summary>
    public bool auto;
    public Item? currentTargetItem;
    /// <summary>
    /// The land this creature is heading for with its load. Other creatures' ValidateDropLocation
    /// refuses it while the phase is DROPPING_HARVEST.
    /// </summary>
    public Land? currentDropLandTarget;
    /// <summary>
    /// Rolled once per target in Start, so a replanned walk to a moved item keeps the same
    /// distance.
    /// </summary>
    public (float Distance, float Lift) randomDist;

    public JobHarvest(Actor actor)
        : base(actor) => Init();

    protected override void Init()
    {
        _cmdWait = new CommandActorWait(Actor);
        currentTargetItem = null;
        auto = false;
    }

    public override void RestoreState(Actor entity)
    {
        base.RestoreState(entity);
        // A creature saved with a load on its head carries it on at its next job.
        if (Actor.HasChildren())
            Actor.children[0].Node.IsActive = true;
    }

    /// <summary>
    /// Gives null when the item has no abilities or lacks this one; the callers' patterns then
    /// treat it like an item that is not ready.
    /// </summary>
    static AbilityHarvestable? HarvestableOf(Item item) =>
        item.abilities?.GetAbility(Item.AbilityType.HARVESTABLE) as AbilityHarvestable;

    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        if (forceTarget is not null)
            return EvaluateForced(forceTarget, out target);

        // A load comes before the tiredness and space checks, so even a tired creature puts it
        // away. The target stays null because Start takes the load from the actor's children.
        if (Actor.HasChildren())
            return true;
        if (IsTiredAtCamp)
        {
            Alert(LocalizationDynamic.TooTired());
            return false;
        }

        if (!Board.HasMoreSpace)
            return false;

        // Autonomous harvesters are capped across the board here, while the per-item cap below
        // counts forced ones too.
        var (targeting, autoCount) = CountHarvesters();
        if (autoCount >= Logic.MaxAutoHarvesters)
            return false;

        List<Item> all = [],
            camp = [],
            preferred = [];
        var preference = Board.HarvesterChainPreference;
        if (Board.ItemAbilityRegistrar.GetCluster(Item.AbilityType.HARVESTABLE, out var harvestables))
        {
            foreach (var manager in harvestables)
            {
                var item = manager.entity;
                var record = item.data.harvestable;
                if (HarvestableOf(item) is not { harvestReady: true } || !item.IsActive)
                    continue;
                // The cap applies only if the record asks for it: with a maximum of 2, an item
                // that two creatures already target is passed over.
                if (
                    record.capConcurrentHarvesters
                    && targeting.GetValueOrDefault(item) >= record.maxConcurrentHarvesters
                )
                    continue;
                all.Add(item);
                var chain = item.data.GetChain();
                // At the camp, items of the divine trees' chain stay out of this list; an item
                // without a chain is let in.
                if (Logic.isAtCamp && (chain is null || chain.id != Interaction.divineTreesChain?.id))
                    camp.Add(item);
                if (preference is not null && chain is not null && chain.id == preference.id)
                    preferred.Add(item);
            }
        }

        if (all.Count == 0)
            return false;
        // The roll runs from 0 to 99, so a chance of 30 wins on 0 to 29, and 0 never wins. The
        // preferred list is not narrowed by the camp rule, and each win lowers the chance for
        // later picks.
        if (preference is not null && preferred.Count > 0 && Board.HarvesterChainPreferenceChance > Rng.Range(0, 100))
        {
            target = preferred[Rng.Range(0, preferred.Count)];
            Board.DecreaseChainPreferenceChance();
            return true;
        }

        // At the camp the divine trees are open to a random pick only while dead lands remain;
        // elsewhere every ready item is.
        var from = !Logic.isAtCamp || Board.DeadLands > 0 ? all : camp;
        if (from.Count == 0)
            return false;
        target = from[Rng.Range(0, from.Count)];
        return true;
    }

    /// <summary>
    /// Checks an item given as forced target. A load on the head does not matter here, since Start
    /// drops it first.
    /// </summary>
    bool EvaluateForced(object forceTarget, out object? target)
    {
        target = null;
        if (forceTarget is not Item { data.harvestable.enabled: true } item)
            return false;
        if (IsTiredAtCamp)
        {
            Alert(LocalizationDynamic.TooTired());
            return false;
        }

        if (HarvestableOf(item) is not { harvestReady: true } harvestable)
            return false;
        // The second call is reached only when the item is full: it asks the item to stop one
        // creature still on its way, and the target is refused if that fails.
        if (!harvestable.CanHaveMoreConcurrentHarvesters() && !harvestable.StopOneActorMovingToHarvestMe(false))
            return false;
        target = item;
        return true;
    }

    /// <summary>How many creatures are on each item, and how many of them chose it by themselves.</summary>
    (Dictionary<Item, int> PerItem, int Auto) CountHarvesters()
    {
        Dictionary<Item, int> perItem = [];
        var autoCount = 0;
        if (!Board.ActorJobRegistrar.GetCluster(Actor.JobType.HARVEST, out var busy))
            return (perItem, 0);
        foreach (var manager in busy)
        {
            // ClaimHarvest clears the target, so a creature carrying its product away no longer
            // counts. Three creatures on one item, one of them autonomous, give 3 for the item and
            // 1 for Auto.
            if (
                (manager as ActorJobManager)?.Get<JobHarvest>(Actor.JobType.HARVEST)
                is not { currentTargetItem: { } item } job
            )
                continue;
            perItem[item] = perItem.GetValueOrDefault(item) + 1;
            if (job.auto)
                autoCount++;
        }

        return (perItem, autoCount);
    }

    /// <summary>
    /// Expects a target accepted by Evaluate, or null when the creature carries a load.
    /// </summary>
    public override void Start(object? target, bool force)
    {
        JobPhase = Phase.NONE;
        currentTargetItem = null;
        auto = !force;
        ClearRested();
        if (Actor.HasChildren())
        {
            // An autonomous start spends this whole run on the load and chooses no item. A forced
            // one drops the load at once and goes on to its target, so the head is free for the
            // new product.
            if (auto)
            {
                CarryEntityToAvailableSpace(Actor.children[0]);
                return;
            }

            DropEntity(true);
        }

        currentTargetItem = target as Item;
        JobPhase = Phase.MOVING_TO_HARVEST;
        if (currentTargetItem is { } item)
            randomDist = Grid.GetRandomDistance(DistanceType.HARVEST, item.Size);
        UpdateMyTargetPosition();
    }

    /// <summary>Plans the walk to the item again; the item asks for it when it is moved.</summary>
    public void UpdateMyTargetPosition()
    {
        if (currentTargetItem is not { } item)
            return;
        // Work in progress is thrown away when the item moves: the creature walks again, and
        // BeginHarvesting rolls a fresh duration on arrival.
        if (JobPhase == Phase.HARVESTING)
        {
            StopHarvesting();
            JobPhase = Phase.MOVING_TO_HARVEST;
        }

        if (JobPhase != Phase.MOVING_TO_HARVEST)
            return;
        // The old walk has to end first, or its arrival could start the work at the former place.
        Move.Trigger(EventState.KILL);
        var speed = auto ? Actor.data.GetWanderSpeed(Actor) : Actor.data.GetSpeed(Actor);
        var spot = Grid.GetRandomPosAround(Actor, item, randomDist, DistanceType.HARVEST);
        WalkTo(spot, speed, item.Node, false, OnReachedHarvestableItem);
    }

    void OnReachedHarvestableItem(Vector2 position, float speed)
    {
        // The board may have filled up during the walk, so the space check of Evaluate is
        // repeated. A forced harvest goes on regardless.
        if (auto && !Board.HasMoreSpace)
        {
            Finished();
            Alert(LocalizationDynamic.NeedMoreSpace());
            return;
        }

        // An item that went away meanwhile leaves the creature standing until something moves it on.
        if (currentTargetItem is { IsActive: true })
            BeginHarvesting(new Vector3(position, 0));
    }

    void BeginHarvesting(Vector3 position)
    {
        JobPhase = Phase.HARVESTING;
        var item = currentTargetItem!;
        var effort = Board.getRandomSecFromRange(item.data.harvestable.harvestEffort);
        // A quicker creature shortens the work: an effort of 10 seconds at harvest speed 2 takes 5
        // seconds.
        var duration = effort / Actor.data.GetHarvestSpeed();
        _loadingBar = Logic.harvestBarPoolManager.Trigger(Actor.WorldPos + Actor.GetCarryHotspot(), duration);
        StartHarvestEffects(position);
        _cmdWait.OnComplete = _ => ClaimHarvest();
        // This wait, not the bar, ends the work; both get the same duration. The lower bound of 1
        // keeps a very short duration from becoming a zero wait.
        _cmdWait.Run(Math.Max(1, Board.SecToCentisec(duration)));
        // The item lets go of its arrow before the arrow is removed, so a second harvester finds
        // null and does not remove it again.
        if (item.worldArrowCanvasObject is { } arrow)
        {
            item.worldArrowCanvasObject = null;
            arrow.SetParent(null);
            Logic.worldCanvas_Manager.RemoveArrowMessage(arrow.Get<ArrowMessageOverlay>());
        }
    }

    /// <summary>
    /// Also called by Resume, because Pause ends the effects instead of suspending them. The
    /// handles are stored for StopHarvestEffects.
    /// </summary>
    void StartHarvestEffects(Vector3 position)
    {
        _harvestLeafParticle = Logic.particlesManager.particleManager_Basic.Trigger(
            position,
            ParticlePoolManager.ParticleType.HARVEST_LEAF
        );
        _harvestAudio = Logic.audio_Manager.CreatureHarvest();
        Actor.Animations.creatureAnimations.CreatureHarvestRotateAnimation(Actor);
    }

    /// <summary>
    /// Clearing both handles lets this run again without ending the same particle or sound twice,
    /// as when a paused job is killed.
    /// </summary>
    void StopHarvestEffects()
    {
        _harvestLeafParticle?.EndParticle();
        _harvestLeafParticle = null;
        if (_harvestAudio != -1)
            Logic.audio_Manager.CreatureHarvestStop(_harvestAudio);
        _harvestAudio = -1;
        Actor.Animations.creatureAnimations.CreatureHarvestRotateAnimationReset(Actor);
    }

    void ClaimHarvest()
    {
        var item = currentTargetItem;
        StopHarvestEffects();
        _loadingBar = null;
        if (item is null)
        {
            Finished();
            return;
        }

        Board.Notify(GridStateManager.Event.ITEM_HARVEST_FINISHED, item.data, false);
        // Only a forced harvest at the camp sets the chain preference; autonomous picks leave it
        // as it is.
        if (Logic.isAtCamp && !auto)
            Board.SetChainPreference(item);
        currentTargetItem = null;
        // Without a product the job ends here and costs no stamina.
        if (HarvestableOf(item)?.SpawnHarvest() is not { } product)
        {
            Finished();
            return;
        }

        Actor.AddChild(product, true, false);
        if (Logic.isAtCamp)
            Manager?.Get<JobSleep>(Actor.JobType.SLEEP)?.SpendStamina();
        // The job ends with the product still on the head. The next Evaluate sees the load and
        // returns true, and an autonomous Start then carries it away.
        Finished();
    }

    /// <summary>Takes the load to the nearest free place among its kind, or bubbles or drops it when there is none.</summary>
    void CarryEntityToAvailableSpace(Entity child)
    {
        var speed = Actor.data.GetHarvestMovementSpeed(Actor);
        var here = Actor.GetCellPositionUnderMe(true);
        Land? place;
        Action fallback;
        if (child is Item item)
        {
            currentDropLandTarget = null;
            // The search begins at the nearest item of its kind, or at the creature's own cell if
            // there is none, so that like items gather.
            var near = NearestOfKind(item, here) ?? here;
            Grid.GetNearestAvailableSpace(
                item,
                near,
                Vector2Int.One,
                false,
                out place,
                ValidateDropLocation,
                -1,
                null,
                true
            );
            fallback = BubbleItemAndFinishJob;
        }
        else
        {
            // A carried creature has no kind to join, so the search starts here and asks only for
            // a free land, without regard to other creatures' reservations.
            Grid.GetNearestAvailableSpace(null, here, Vector2Int.One, false, out place, Grid.IsFree, -1, null, false);
            fallback = DropEntityAndFinishJob;
        }

        if (place is not null)
        {
            // Phase and land together make the reservation that ValidateDropLocation reads in
            // other creatures' jobs.
            JobPhase = Phase.DROPPING_HARVEST;
            currentDropLandTarget = place;
            WalkTo(place.WorldPos, speed, null, false, (_, _) => PutEntityDownAndFinishJob());
            return;
        }

        // With no place found, the creature idles for a random time before the load is bubbled or
        // dropped; no second search is made.
        JobPhase = Phase.CANNOT_DROP_HARVEST;
        WaitIdle(fallback);
    }

    void WaitIdle(Action then)
    {
        _cmdWait.OnComplete = _ => then();
        _cmdWait.Run(Math.Max(1, Board.getRandomCentisecFromRange(Interaction.agentWanderIdleTime)));
    }

    /// <summary>The cell of the nearest item of the same definition, else of the same chain.</summary>
    Vector2Int? NearestOfKind(Item carried, Vector2Int from)
    {
        Item? sameBase = null,
            sameChain = null;
        int baseDistance = int.MaxValue,
            chainDistance = int.MaxValue;
        var chain = carried.data.GetChain();
        foreach (var other in Board.GetItems())
        {
            if (other == carried || !other.IsActive)
                continue;
            var cell = other.GetCellPositionUnderMe(false);
            // Distance is counted in grid steps: from (2, 3) to (5, 1) it is 3 + 2 = 5.
            var distance = Math.Abs(cell.X - from.X) + Math.Abs(cell.Y - from.Y);
            // The same definition beats the same chain at any distance: one 9 steps away wins over
            // a chain member 2 steps away. Among equals in distance the first one met stays.
            if (other.data.Base == carried.data.Base)
            {
                if (distance < baseDistance)
                    (sameBase, baseDistance) = (other, distance);
            }
            else if (
                sameBase is null
                && chain is not null
                && other.data.GetChain() == chain
                && distance < chainDistance
            )
                (sameChain, chainDistance) = (other, distance);
        }

        return (sameBase ?? sameChain)?.GetCellPositionUnderMe(false);
    }

    /// <summary>A land the load may go to, that no other creature is already carrying something to.</summary>
    public bool ValidateDropLocation(Land land, Item? item, bool ignoreOccupant)
    {
        if (!Grid.IsHospitable(land, item, ignoreOccupant))
            return false;
        if (!Board.ActorJobRegistrar.GetCluster(Actor.JobType.HARVEST, out var busy))
            return true;
        foreach (var manager in busy)
        {
            // The creature's own job is skipped, so its own reservation cannot block it.
            if (
                manager.entity != Actor
                && (manager as ActorJobManager)?.Get<JobHarvest>(Actor.JobType.HARVEST)
                    is { JobPhase: Phase.DROPPING_HARVEST } other
                && other.currentDropLandTarget == land
            )
                return false;
        }

        return true;
    }

    void PutEntityDownAndFinishJob()
    {
        currentDropLandTarget = null;
        // On false the load is back on the head and DropEntity has set up a retry, so the job must
        // not finish yet.
        if (DropEntity(false))
            Finished();
    }

    void BubbleItemAndFinishJob()
    {
        if (Actor.PopChild(true, true) is Item item)
            item.Bubble(true, false, null, null);
        Finished();
    }

    void DropEntityAndFinishJob()
    {
        if (Actor.PopChild(true, true) is Actor load)
            RegisterLoad(load);
        Finished();
    }

    void RetryCarryingToFreeSpace()
    {
        // The load may have left the head during the wait; then nothing remains to be done.
        if (Actor.HasChildren())
            CarryEntityToAvailableSpace(Actor.children[0]);
        else
            Finished();
    }

    static void RegisterLoad(Actor load)
    {
        // A rain cloud is placed with its custom offset taken off: at (4, 6) with an offset of (0,
        // 1) it goes to (4, 5).
        if (load.data.IsRainCloud)
            load.PlaceAt(load.WorldPos - load.data.customOffset);
        load.Register();
        load.TriggerEvent(Entity.Event.SPAWNED);
    }

    /// <summary>
    /// Puts the carried entity down. Forced, it goes on land near the creature or, for want of room, into a bubble.
    /// Otherwise it must fit where the creature stands; when it does not, it goes back on the head for another try.
    /// </summary>
    public bool DropEntity(bool force)
    {
        // Having nothing to put down counts as success, so a waiting caller can finish.
        if (!Actor.HasChildren())
            return true;

        var child = Actor.PopChild(true, true);
        switch (child)
        {
            // A carried creature is registered where it is, forced or not, with no test for room.
            case Actor load:
                RegisterLoad(load);
                break;
            case Item item when force:
                if (!PlaceNearMe(item))
                    item.Bubble(true, false, null, null);
                break;
            case Item item:
                var land = Actor.GetLandUnderMe(true);
                if (
                    !Board.ItemFitsOnGrid(item.data)
                    || !item.CanMoveOnTarget(land, item.GetCenteredHotspot(), false, false)
                )
                {
                    // The load was already popped for the test, so it goes back on the head, where
                    // RetryCarryingToFreeSpace looks for it after the pause.
                    WaitIdle(RetryCarryingToFreeSpace);
                    Actor.AddChild(item, true, false);
                    return false;
                }

                // Nothing is lost: a load that finds no land after all goes into a bubble.
                if (!PlaceNearMe(item))
                    item.Bubble(true, false, null, null);
                break;
        }

        Logic.audio_Manager.CreatureDropsItem();
        return true;
    }

    /// <summary>
    /// Returns false when the item does not fit the grid or finds no land nearby; both callers then
    /// bubble it, so that it is not lost.
    /// </summary>
    bool PlaceNearMe(Item item)
    {
        var placed =
            Board.ItemFitsOnGrid(item.data) && item.LandNear(Actor.GetCellPositionUnderMe(true), Vector2Int.One);
        if (placed && !item.Registered)
            item.Register();
        return placed;
    }

    /// <summary>
    /// Ends the bar, the effects and the shared wait together. As Kill calls it in any phase, it
    /// also ends an idle wait before a drop or a retry.
    /// </summary>
    void StopHarvesting()
    {
        _loadingBar?.Kill();
        _loadingBar = null;
        StopHarvestEffects();
        _cmdWait.Trigger(EventState.KILL);
    }

    public override void Pause(bool soft)
    {
        base.Pause(soft);
        switch (JobPhase)
        {
            case Phase.MOVING_TO_HARVEST or Phase.DROPPING_HARVEST:
                Move.Pause();
                break;
            case Phase.HARVESTING:
                _loadingBar?.Pause();
                // The effects are ended here and begun anew by Resume, while the bar and the wait
                // keep their progress.
                StopHarvestEffects();
                PauseWait();
                break;
            case Phase.CANNOT_DROP_HARVEST:
                PauseWait();
                break;
        }
    }

    public override void Resume()
    {
        base.Resume();
        switch (JobPhase)
        {
            case Phase.MOVING_TO_HARVEST or Phase.DROPPING_HARVEST:
                Move.Resume();
                break;
            case Phase.HARVESTING:
                _loadingBar?.Resume();
                // The spot where the work began is not stored, so the leaves restart at the
                // creature's present position.
                StartHarvestEffects(Actor.WorldPos);
                ResumeWait();
                break;
            case Phase.CANNOT_DROP_HARVEST:
                ResumeWait();
                break;
        }
    }

    /// <summary>
    /// Acts only on a running wait that is not yet paused; ResumeWait mirrors it.
    /// </summary>
    void PauseWait()
    {
        if (_cmdWait is { IsRunning: true, IsPaused: false })
            _cmdWait.Pause();
    }

    void ResumeWait()
    {
        if (_cmdWait is { IsRunning: true, IsPaused: true })
            _cmdWait.Resume();
    }

    public override void Kill(bool graceful)
    {
        // A graceful end leaves the load on the head for the next run. Otherwise it is dropped
        // with force, which never starts a retry.
        if (!graceful)
            DropEntity(true);
        StopHarvesting();
        Move.Trigger(EventState.KILL);
        // Clearing the target and the land takes this creature out of the harvester counts and
        // frees its reservation. JobPhase is left alone for its later reader.
        auto = false;
        currentTargetItem = null;
        currentDropLandTarget = null;
    }
}
