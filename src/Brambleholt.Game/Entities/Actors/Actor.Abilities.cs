using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Jobs;

namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    /// <summary>The order in which an actor's abilities are made, which is also the order in which they hear events.</summary>
    public static ReadOnlySpan<AbilityType> SlotOrder =>
        [
            AbilityType.CONTEXT,
            AbilityType.MERGABLE,
            AbilityType.ATTACKABLE,
            AbilityType.JAR_SPAWNER,
            AbilityType.BY_PRODUCT_SPAWNER,
            AbilityType.BUBBLE,
            AbilityType.MARVEL,
            AbilityType.GOD,
            AbilityType.RAIN_CLOUD,
            AbilityType.BONUS,
            AbilityType.CONTAINER,
            AbilityType.DAILY_GEM_PACK,
            AbilityType.EVENT_TOWER,
        ];

    /// <summary>
    /// Gives the actor one ability for each enabled record of its definition. A persistent record takes back the
    /// ability saved with the board; otherwise, or with nothing saved, a fresh one is made.
    /// </summary>
    protected override void InitAbilities(SDictionary<AbilityType, Ability<Actor, Event>>? restoredAbilities)
    {
        AddAbilities(
            new ActorAbilityManager(this, Board.ActorAbilityRegistrar, Board.scheduler),
            SlotOrder,
            restoredAbilities,
            slot => Record(slot) is { } switchedOn ? (switchedOn.enabled, switchedOn.persistent) : null,
            CreateAbility
        );
    }

    /// <summary>The record of the definition that switches a slot on.</summary>
    DataRecord? Record(AbilityType slot) =>
        slot switch
        {
            AbilityType.CONTEXT => data.context,
            AbilityType.MERGABLE => data.mergable,
            AbilityType.ATTACKABLE => data.attackable,
            AbilityType.JAR_SPAWNER => data.jarSpawner,
            AbilityType.BY_PRODUCT_SPAWNER => data.byProductSpawner,
            AbilityType.BUBBLE => data.bubble,
            AbilityType.MARVEL => data.marvel,
            AbilityType.GOD => data.god,
            AbilityType.RAIN_CLOUD => data.rainCloud,
            AbilityType.BONUS => data.bonus,
            AbilityType.CONTAINER => data.container,
            AbilityType.DAILY_GEM_PACK => data.dailyGemPack,
            AbilityType.EVENT_TOWER => data.eventTower,
            _ => null,
        };

    // The slots whose ability classes exist; the others stay empty until they do.
    Ability<Actor, Event>? CreateAbility(AbilityType slot) =>
        slot switch
        {
            AbilityType.CONTEXT => new AbilityContext<Actor>(this),
            AbilityType.MERGABLE => new AbilityMergable<Actor>(this),
            AbilityType.BUBBLE => new AbilityBubble<Actor>(this),
            AbilityType.BY_PRODUCT_SPAWNER => new AbilityByProductSpawner<Actor>(this),
            AbilityType.BONUS => new AbilityBonus<Actor>(this),
            AbilityType.JAR_SPAWNER => new AbilityJarSpawner<Actor>(this),
            AbilityType.MARVEL => new AbilityMarvel<Actor>(this),
            AbilityType.CONTAINER => new AbilityContainer<Actor>(this),
            AbilityType.ATTACKABLE => new AbilityAttackable<Actor>(this),
            AbilityType.GOD => new AbilityGod(this),
            AbilityType.RAIN_CLOUD => new AbilityRainCloud(this),
            AbilityType.DAILY_GEM_PACK => new AbilityDailyGemPack(this),
            AbilityType.EVENT_TOWER => new AbilityEventTower(this),
            _ => null,
        };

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
