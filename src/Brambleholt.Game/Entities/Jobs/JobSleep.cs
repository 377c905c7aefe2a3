namespace Brambleholt.Game.Entities.Jobs;

/// <summary>
/// Holds a creature's stamina. A camp creature that has spent it, or that the camp sends to bed, walks to the least
/// crowded free house and goes in; the house gives the stamina back.
/// </summary>
[MemoryPackable]
public sealed partial class JobSleep : ActorJob
{
    public enum Phase
    {
        NONE = 0,
        GOING_TO_SLEEP = 1,
    }

    /// <summary>What a creature woken with gems gets, whatever its rank.</summary>
    const int GemStamina = 12;

    /// <summary>During the start boost nobody leaves a house with less.</summary>
    const int BoostedLeast = 5;

    [MemoryPackIgnore]
    public CommandActorWait _cmdWait = null!;

    [MemoryPackIgnore]
    public Phase JobPhase;

    [MemoryPackIgnore]
    public bool auto;

    [MemoryPackIgnore]
    public Item? currentTarget;

    /// <summary>Saved with the board.</summary>
    public int currentStamina;

    /// <summary>Saved with the board: the camp has sent this creature to bed.</summary>
    public bool orderedToSleep;

    // The creature is shrinking into its house; a job cut short now must give it back its size.
    bool _entering;

    public JobSleep(Actor actor)
        : base(actor)
    {
        Init();
        ReplenishStamina(false, WakeUpBonus.None);
    }

    [MemoryPackConstructor]
    JobSleep() { }

    protected override void Init()
    {
        _cmdWait = new CommandActorWait(Actor);
        currentTarget = null;
        _entering = false;
    }

    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        if (forceTarget is not null)
        {
            if (forceTarget is not Item { data.house.enabled: true } house)
                return false;
            target = house;
            return true;
        }

        if (Actor.HasChildren() || Logic.isAtLevels || Logic.isAtEvent || (currentStamina > 0 && !orderedToSleep))
            return false;
        if (LeastCrowdedHouse() is not { } chosen)
            return false;
        target = chosen;
        return true;
    }

    /// <summary>One of the free houses with the fewest guests and creatures on their way in.</summary>
    Item? LeastCrowdedHouse()
    {
        if (
            !Board.ItemAbilityRegistrar.GetCluster(
                Item.AbilityType.HOUSE,
                out var houses,
                AbilityHouse.AbilityFilter_IsAvailable
            )
        )
            return null;

        List<Item> least = [];
        var lowest = int.MaxValue;
        foreach (var manager in houses)
        {
            if (manager.GetAbility(Item.AbilityType.HOUSE) is not AbilityHouse house)
                continue;
            var load = house.GetCurrentActorsTargetingMe(out _) + manager.entity.children.Count;
            if (load < lowest)
                (lowest, least) = (load, []);
            if (load == lowest)
                least.Add(manager.entity);
        }

        return least.Count == 0 ? null : least[Rng.Range(0, least.Count)];
    }

    public override void Start(object? target, bool force)
    {
        JobPhase = Phase.NONE;
        currentTarget = null;
        auto = !force;
        ClearRested();
        currentTarget = target as Item;
        JobPhase = Phase.GOING_TO_SLEEP;
        UpdateMyTargetPosition();
    }

    /// <summary>Plans the walk to the house again; the house asks for it when it is moved.</summary>
    public void UpdateMyTargetPosition()
    {
        if (currentTarget is not { } house || JobPhase != Phase.GOING_TO_SLEEP)
            return;
        Move.Trigger(EventState.KILL);
        var speed = auto ? Actor.data.GetWanderSpeed(Actor) : Actor.data.GetSpeed(Actor);
        WalkTo(house.WorldPos, speed, null, false, (_, _) => OnReachedHouse());
    }

    void OnReachedHouse()
    {
        // A house that went away meanwhile leaves the creature standing until the house or its jobs move it on.
        if (currentTarget is not { IsActive: true })
            return;
        _entering = true;
        Actor.Animations.creatureAnimations.CreatureEnterHouseScaleAnimation(Actor, this);
    }

    /// <summary>The creature has shrunk into the house: it leaves the board and becomes the house's guest.</summary>
    public void EnterHouse()
    {
        _entering = false;
        var house = currentTarget?.abilities?.GetAbility(Item.AbilityType.HOUSE) as AbilityHouse;
        Actor.Unregister();
        house?.AddGuest(Actor);
    }

    /// <summary>Gives the creature its stamina back, and lifts an order to sleep.</summary>
    public void ReplenishStamina(bool spawnedStamina, WakeUpBonus wakeUpBonus)
    {
        var boost = Logic.isAtCamp && Logic.boostManager is { hasBoost: true };
        currentStamina = wakeUpBonus switch
        {
            WakeUpBonus.Gems => GemStamina,
            WakeUpBonus.SacredHorn => 2 * Actor.data.GetStamina(spawnedStamina),
            _ => Actor.data.GetStamina(spawnedStamina),
        };
        if (boost && currentStamina < BoostedLeast)
            currentStamina = BoostedLeast;
        orderedToSleep = false;
    }

    /// <summary>One harvest's worth of work at the camp.</summary>
    public void SpendStamina() => currentStamina = Math.Max(0, currentStamina - 1);

    public override void Pause(bool soft)
    {
        base.Pause(soft);
        if (JobPhase == Phase.GOING_TO_SLEEP)
            Move.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (JobPhase == Phase.GOING_TO_SLEEP)
            Move.Resume();
    }

    public override void Kill(bool graceful)
    {
        Actor.ScaleTween.Stop();
        // Cut off on the doorstep (the house merged, sold or bubbled): the creature must stand and be touchable again.
        if (_entering)
        {
            Actor.Node.LocalScale = Actor.GetStartScale().Flat();
            Actor.ToggleCollider(true);
            _entering = false;
        }

        _cmdWait.Trigger(EventState.KILL);
        Move.Trigger(EventState.KILL);
        currentTarget = null;
        JobPhase = Phase.NONE;
    }
}
