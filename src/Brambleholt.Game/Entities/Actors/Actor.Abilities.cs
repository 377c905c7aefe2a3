namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    /// <summary>
    /// An actor's abilities, in the order in which they are made and hear events: the slot, the definition's record
    /// that switches it on, how the ability is made and, for one that board files keep, the number its class is
    /// written as. A new ability takes the next free number; a number once given is never changed or given again.
    /// </summary>
    public static readonly AbilitySlots<Actor, ActorData, AbilityType> Slots = new()
    {
        { AbilityType.CONTEXT, data => data.context, actor => new AbilityContext<Actor>(actor), 0 },
        { AbilityType.MERGABLE, data => data.mergable, actor => new AbilityMergable<Actor>(actor), 1 },
        { AbilityType.ATTACKABLE, data => data.attackable, actor => new AbilityAttackable<Actor>(actor), 3 },
        { AbilityType.JAR_SPAWNER, data => data.jarSpawner, actor => new AbilityJarSpawner<Actor>(actor), 7 },
        {
            AbilityType.BY_PRODUCT_SPAWNER,
            data => data.byProductSpawner,
            actor => new AbilityByProductSpawner<Actor>(actor),
            6
        },
        { AbilityType.BUBBLE, data => data.bubble, actor => new AbilityBubble<Actor>(actor), 2 },
        { AbilityType.MARVEL, data => data.marvel, actor => new AbilityMarvel<Actor>(actor), 5 },
        { AbilityType.GOD, data => data.god, actor => new AbilityGod(actor), 10 },
        { AbilityType.RAIN_CLOUD, data => data.rainCloud, actor => new AbilityRainCloud(actor), 9 },
        { AbilityType.BONUS, data => data.bonus, actor => new AbilityBonus<Actor>(actor), 4 },
        { AbilityType.CONTAINER, data => data.container, actor => new AbilityContainer<Actor>(actor), 8 },
        { AbilityType.DAILY_GEM_PACK, data => data.dailyGemPack, actor => new AbilityDailyGemPack(actor), 11 },
        { AbilityType.EVENT_TOWER, data => data.eventTower, actor => new AbilityEventTower(actor), 12 },
    };

    /// <summary>The order in which an actor's abilities are made, which is also the order in which they hear events.</summary>
    public static ReadOnlySpan<AbilityType> SlotOrder => Slots.Order;

    /// <summary>
    /// Gives the actor one ability for each enabled record of its definition. A persistent record takes back the
    /// ability saved with the board; otherwise, or with nothing saved, a fresh one is made.
    /// </summary>
    protected override void InitAbilities(SDictionary<AbilityType, Ability<Actor, Event>>? restoredAbilities) =>
        AddAbilities(
            new ActorAbilityManager(this, Board.ActorAbilityRegistrar, Board.scheduler),
            Slots,
            restoredAbilities
        );

    /// <summary>The ability in the slot, when the actor has one of that class there.</summary>
    public T? AbilityIn<T>(AbilityType slot)
        where T : Ability<Actor, Event> => abilities?.abilityDict.GetValueOrDefault(slot) as T;

    public AbilityContext<Actor>? Context => AbilityIn<AbilityContext<Actor>>(AbilityType.CONTEXT);

    public AbilityBubble<Actor>? Bubble => AbilityIn<AbilityBubble<Actor>>(AbilityType.BUBBLE);

    /// <summary>The actor's job table, one job for each enabled record.</summary>
    protected override void InitJobs(SDictionary<JobType, Job<Actor, Event>>? restoredJobs) =>
        jobs = ActorJobManager.Build(this, restoredJobs);

    /// <summary>An actor marked for removal is left out of counts and saves.</summary>
    public override bool IsMarkedDestroyed() => Context is { destroyed: true };

    public AbilityMergable<Actor>? Mergable => AbilityIn<AbilityMergable<Actor>>(AbilityType.MERGABLE);

    /// <summary>The creature, being dragged, has picked others of its kind to merge into it.</summary>
    public bool IsInsideMergeSelection() => Mergable is { } mergable && mergable.IsInsideMergeCandidates(this);

    /// <summary>Lets go of the creatures this one had picked to merge with.</summary>
    public void ClearMergeSelection()
    {
        if (IsInsideMergeSelection())
            Mergable!.ClearMergeSelectedActors();
    }
}
