/*
 * Answers questions about what is on the board: how many creatures or items match a definition, a
 * goal or a merge group, and which ones they are. Creatures come from two places, AllAgents for
 * those out on the board and HouseGuests for those inside houses, and GetAllAgentsInLevel joins
 * both into one census that the goal and merge counts build on. Items come from the item lists and
 * are filtered as they are read. Nothing is cached, so an answer holds only for the moment of the
 * call. RecoverAgent is the exception that changes state, by waking a creature.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    const int MergeGroup = 3;
    const int FiveMergeGroup = 5;

    /// <summary>Which creatures a count takes: asleep in a house, awake, or both.</summary>
    public enum CountCreatureType
    {
        SLEEPING = 0,
        AWAKE = 1,
        BOTH = 2,
    }

    /// <summary>The creature census: those out on the board, then the guests of every house, by base definition.</summary>
    public Dictionary<ActorData, List<Actor>> GetAllAgentsInLevel()
    {
        Dictionary<ActorData, List<Actor>> census = [];
        void File(Actor creature)
        {
            // Keyed by base definition, so creatures whose data differ but share a base land in
            // one list.
            var key = (ActorData)creature.data.Base;
            if (!census.TryGetValue(key, out var creatures))
                census[key] = creatures = [];
            creatures.Add(creature);
        }

        // Creatures marked destroyed can still be listed in AllAgents, so they are skipped here.
        foreach (var agent in AllAgents.Keys)
            if (!agent.IsMarkedDestroyed())
                File(agent);
        foreach (var guest in HouseGuests())
            File(guest);
        return census;
    }

    /// <summary>
    /// The raw size of AllAgents: unlike the census it leaves out house guests and does not skip
    /// creatures marked destroyed.
    /// </summary>
    public int GetAllActiveAgentsInLevel() => AllAgents.Count;

    /// <summary>
    /// Adds up to three separate tallies, depending on the goal type. Egg, Seed and the like look
    /// at items only, Agent at creatures only, while Single, Chain and Anything add items and
    /// creatures together: 4 matching items and 2 matching creatures give 6.
    /// </summary>
    public int GetCountInLevelByGoalType(GoalType goalType, EntityData? goalEntityData, int goalLevel)
    {
        var count = 0;
        if (goalType is not (GoalType.Agent or GoalType.Bubble))
            count += _allItems.Count(item =>
                item.IsActive
                && MatchesGoal(goalType, goalEntityData, item.data)
                && EvaluateLevelOf(item.data, goalLevel)
            );

        if (goalType is GoalType.Single or GoalType.Chain or GoalType.Agent or GoalType.Anything)
            count += GetAllAgentsInLevel()
                .Values.SelectMany(creatures => creatures)
                .Count(creature =>
                    MatchesGoal(goalType, goalEntityData, creature.data) && EvaluateLevelOf(creature.data, goalLevel)
                );

        // Bubbles are counted whatever the goal's definition or level, and neither tally above
        // runs for them.
        if (goalType == GoalType.Bubble)
            count += _allActors.Count(actor => actor.data.IsBubbleActor);
        return count;
    }

    /// <summary>
    /// Single and Chain need a goal definition and match nothing without one. The other types
    /// ignore it.
    /// </summary>
    static bool MatchesGoal(GoalType goalType, EntityData? goal, EntityData candidate) =>
        goalType switch
        {
            GoalType.Single => goal is not null && candidate.Base == goal.Base,
            GoalType.Chain => goal is not null && goal.GetChain() == candidate.GetChain(),
            GoalType.Agent or GoalType.Anything => true,
            GoalType.Egg => candidate is ItemData { isEgg: true },
            GoalType.EggNest => candidate is ItemData { isNest: true },
            GoalType.Seed => candidate is ItemData { isSeed: true },
            GoalType.Fruit => candidate is ItemData { isFruit: true },
            GoalType.WitheredBush => candidate is ItemData { isWitheredBush: true },
            _ => false,
        };

    /// <summary>
    /// Works on the base definition, so asking for a variant counts its whole base. For creatures
    /// checkOnlyAlive has no effect, since the census decides. Jars are not counted.
    /// </summary>
    public int GetCountInLevel(EntityData entityData, bool checkOnlyAlive)
    {
        var baseData = entityData.Base;
        if (baseData.IsAgent)
            return GetAllAgentsInLevel().GetValueOrDefault((ActorData)baseData)?.Count ?? 0;

        return GetAllEntitiesOf(baseData)
            .OfType<Item>()
            .Count(item => !item.IsJar && (checkOnlyAlive ? item.IsAlive : item.IsActive) && !item.IsMarkedDestroyed());
    }

    /// <summary>Whether some step of the definition's chain, short of the top, has a merge group on the board.</summary>
    public bool HasChainCreaturesForMerge(EntityData entityData, int howMany)
    {
        var baseData = entityData.Base;
        if (!baseData.IsAgent && !baseData.IsEgg)
            return false;
        // The last step is skipped because it has no next step to merge into. In a chain of four,
        // only the first three are checked, and a definition without a chain gives false.
        return GetChainEntity(baseData) is { } chain
            && chain.Entities.SkipLast(1).Any(member => GetCountInLevel(member, false) >= howMany);
    }

    /// <summary>The number of steps of the player's egg chains that have a full merge group on the board.</summary>
    public int GetAllCreaturesCountForMerge()
    {
        // The player keeps one preference for the camp and another for boards elsewhere; it
        // decides whether a full group is five or three.
        var prefersFive = logic.isAtCamp
            ? Prefs_Settings.LoadPreferFiveMergeEggs()
            : Prefs_Settings.LoadPreferFiveMergeEggsEvent();
        var group = prefersFive ? FiveMergeGroup : MergeGroup;

        // Counts steps, not groups: nine creatures of one step with a group of three still add 1.
        var steps = 0;
        foreach (var eggValues in data_Manager.GetEggsValuesOrderedBy())
            if (eggValues.GetOwnedAtCamp() && eggValues.eggData?.GetChain() is { } chain)
                steps += chain.Entities.SkipLast(1).Count(member => GetCountInLevel(member, false) >= group);
        return steps;
    }

    /// <summary>
    /// A guest with zero stamina is asleep, and everything in AllAgents counts as awake. With 4
    /// creatures out and 3 guests, 2 of them at zero, SLEEPING gives 2, AWAKE 5 and BOTH 7.
    /// </summary>
    public int GetCreatureCountInLevel(CountCreatureType countCreatureType)
    {
        var count = countCreatureType == CountCreatureType.SLEEPING ? 0 : AllAgents.Count;
        foreach (var guest in HouseGuests())
        {
            var asleep = guest.GetCurrentStamina() == 0;
            if (asleep ? countCreatureType != CountCreatureType.AWAKE : countCreatureType != CountCreatureType.SLEEPING)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Strength is the maximum stamina, as the current one is zero for all of these. Fewer than
    /// count come back when fewer sleep, and ties keep house order.
    /// </summary>
    public List<Actor> GetStrongestSleepingAgents(int count) =>
        [
            .. HouseGuests()
                .Where(guest => guest.GetCurrentStamina() == 0)
                .OrderByDescending(guest => guest.GetMaxStamina())
                .Take(count),
        ];

    public List<Item> GetAllItemsInLevel(EntityData entityData) =>
        [.. GetAllEntitiesOf(entityData).OfType<Item>().Where(item => !item.IsJar && item.Exists() && item.IsActive)];

    public List<Item> GetAllJarsInLevel() => [.. _allItems.Where(item => item.IsJar)];

    public List<AbilityHouse> GetAllHouseAbilitiesInLevel() =>
        [.. GetAllHousesInLevel().Select(house => house.abilities!.Find<AbilityHouse>()).OfType<AbilityHouse>()];

    /// <summary>
    /// No registered house cluster gives an empty list, so HouseGuests and the counts above need no
    /// null check.
    /// </summary>
    public List<Item> GetAllHousesInLevel() =>
        ItemAbilityRegistrar.GetCluster(Item.AbilityType.HOUSE, out var houses)
            ? [.. houses.Select(manager => manager.entity)]
            : [];

    public Item? GetOneItemInLevel(EntityData entityData, bool checkOnlyAlive) =>
        GetAllEntitiesOf(entityData)
            .OfType<Item>()
            .FirstOrDefault(item => !item.IsJar && item.Exists() && (checkOnlyAlive ? item.IsAlive : item.IsActive));

    public AbilityEventTower? GetEventTower() =>
        logic.gridInteraction.eventTower is { } tower && GetAllEntitiesOf(tower).FirstOrDefault() is Actor actor
            ? actor.abilities?.Find<AbilityEventTower>()
            : null;

    /// <summary>Wakes a creature at once: out on the board it refills, in a house the house sends it out.</summary>
    public bool RecoverAgent(
        Actor agent,
        bool spawnedStamina,
        WakeUpBonus wakeUpBonus,
        CreatureHouseSpawnType spawnType
    )
    {
        if (!agent.data.sleep.enabled)
        {
            Log.Warning($"Can't Recover {agent.data.id}. Actor does not have a Sleep Job");
            return false;
        }

        // Being in _allActors tells a creature on the board from a house guest. Stamina is
        // refilled first, and the sleep job is ended only if it is the current one, so other work
        // is not cut short.
        if (_allActors.Contains(agent))
        {
            (agent.jobs?.GetJob(Actor.JobType.SLEEP) as JobSleep)?.ReplenishStamina(spawnedStamina, wakeUpBonus);
            if (agent.jobs is { CurrentJobType: Actor.JobType.SLEEP } jobs)
                jobs.JobFinished();
            return true;
        }

        // A creature that is neither on the board nor inside an item with a house ability cannot
        // be woken, and the caller gets false.
        if (agent.parentEntity is not Item house || house.abilities?.Find<AbilityHouse>() is not { } ability)
            return false;
        ability.ForceRecoverAndSendOutGuest(agent, spawnedStamina, wakeUpBonus, spawnType);
        return true;
    }

    /// <summary>The creatures asleep or resting inside houses, house by house.</summary>
    IEnumerable<Actor> HouseGuests() => GetAllHousesInLevel().SelectMany(house => house.children.OfType<Actor>());
}
