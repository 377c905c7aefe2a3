using static Brambleholt.Game.Boards.State.GridStateManager;

namespace Brambleholt.Game.Flow.Hub;

// Houses at the camp, the creatures that sleep in them and the guests that come out; waking sleepers early, and
// what the houses are worth in the shop.
public sealed partial class GameLogicManager
{
    const float AllAsleepBannerDelay = 0.5f;

    /// <summary>Fewer creatures than this never make the houses offer to wake them.</summary>
    const int FewestSleepersForAds = 3;

    /// <summary>What a house of a level outside the chain's weighted levels counts for.</summary>
    const int PlainHouseWeight = 2;

    /// <summary>The chain of the camp's creature houses.</summary>
    const string HousesChain = "treehouses_chain";

    /// <summary>At the camp, the last creature to go in sends the whole camp to sleep: its music, its lesson, a banner.</summary>
    public void OnAgentEntersHouse()
    {
        if (!isAtCamp || gridStateManager.OrNull() is not { TotalAgents: 0 })
            return;
        audio_Manager.OrNull()?.CheckPlayMusic();
        OnAllAgentsAsleep();
        ui_Manager?.infoTitle_Gui?.OpenInfoTitle(
            LocalizationDynamic.AllCreaturesAreAsleep() + "...",
            AllAsleepBannerDelay,
            true,
            false
        );
        CheckToggleHouseAdsButtons();
        SceneManager.Current.FindTagged<NotificationManager>(NotificationManager.Tag)?.CheckRequestPermission(false);
    }

    /// <summary>A creature joins the board: above the camp's limit one is sent to bed, and the camp counts its power.</summary>
    public void OnAgentRegistered(Actor agent)
    {
        AttemptToOrderAgentsInside(false);
        if (!isAtCamp)
            return;
        UpdateCreaturePower();
        audio_Manager.OrNull()?.CheckPlayMusic();
        CheckToggleHouseAdsButtons();
    }

    /// <summary>A creature leaves the board: a rested guest may take its place; away from the camp it may lose the level.</summary>
    public void OnAgentUnregistered(Actor agent)
    {
        AttemptToSendGuestsOut(true);
        if (isAtCamp)
            UpdateCreaturePower();
        else
            progress_Manager?.CheckDefeat(agent.entityData);
    }

    /// <summary>Orders one creature to a house while the camp has more awake than it allows, the most tired first.</summary>
    public void AttemptToOrderAgentsInside(bool oneOnly)
    {
        if (!isAtCamp || gridStateManager.OrNull() is not { } board || board.TotalAgents <= MaxActiveAgents)
            return;
        if (board.GetAllHousesInLevel().Count == 0)
        {
            Log.Info("Agents above Limit! Attempted to bring an agent back to a house but no houses found!");
            return;
        }

        var ordered = 0;
        List<JobSleep> recent = [];
        List<JobSleep> settled = [];
        var settleTime = board.SecToCentisec(AgentRegistrationDelayInSeconds);
        foreach (var (agent, registeredAt) in board.AllAgents)
        {
            if (agent.jobs?.GetJob(Actor.JobType.SLEEP) is not JobSleep sleep)
                continue;
            if (sleep.orderedToSleep)
                ordered++;
            (board.CurrentPlayTime - registeredAt < settleTime ? recent : settled).Add(sleep);
        }
        if (board.TotalAgents - ordered <= MaxActiveAgents)
            return;

        var chosen = MostTired(settled) ?? MostTired(recent);
        if (chosen is null)
            Log.Warning(
                "Attempted to send an agent back to a house, but no agents could be found. Something might have gone wrong!"
            );
        else
            chosen.orderedToSleep = true;
    }

    static JobSleep? MostTired(List<JobSleep> creatures) =>
        creatures.Where(sleep => !sleep.orderedToSleep).MinBy(sleep => sleep.currentStamina);

    /// <summary>While the camp has room for more awake creatures, houses with rested guests send them out, a while apart.</summary>
    public void AttemptToSendGuestsOut(bool oneOnly)
    {
        if (!isAtCamp || gridStateManager.OrNull() is not { } board || board.TotalAgents >= MaxActiveAgents)
            return;
        if (
            !board.ItemAbilityRegistrar.GetCluster(
                Item.AbilityType.HOUSE,
                out var houses,
                AbilityHouse.AbilityFilter_HasRecoveredGuest
            )
        )
            return;
        var times = oneOnly ? 1 : MaxActiveAgents - board.TotalAgents;
        for (var i = 0; i < times; i++)
        {
            var house = houses[Rng.Range(0, houses.Count)];
            house.TriggerAbilitiesDelayed(
                Entity.Event.REQUEST_AVAILABLE_GUEST,
                board.getRandomCentisecFromRange(AgentLeavesHouseDelay)
            );
        }
    }

    /// <summary>The wake-up button on a house's bar: the sleepers' panel, on its video page when a video is ready.</summary>
    public void HouseAdButtonClicked()
    {
        if (inputHandler.OrNull() is not { triggerWorldUI: true })
            return;
        ui_Manager?.creaturesInfo_Gui?.OpenCreaturesInfoGui(
            RewardedAdsMediator.HasRewarded(RewardType.WakeUp)
                ? CreatureInfoPanel.CreatureInfoWatch
                : CreatureInfoPanel.CreatureInfoBuy
        );
    }

    /// <summary>
    /// The houses offer to wake the camp once every creature sleeps, and stop offering when few sleep or many are
    /// awake; in between they leave the buttons as they were.
    /// </summary>
    public void CheckToggleHouseAdsButtons()
    {
        if (!isAtCamp || gridStateManager.OrNull() is not { } board)
            return;
        var all = board.GetCreatureCountInLevel(CountCreatureType.BOTH);
        var asleep = board.GetCreatureCountInLevel(CountCreatureType.SLEEPING);
        var awake = board.GetCreatureCountInLevel(CountCreatureType.AWAKE);
        bool? show =
            all < FewestSleepersForAds ? false
            : awake == 0 ? true
            : asleep < FewestSleepersForAds ? false
            : awake >= FewestSleepersForAds ? false
            : null;
        if (show is { } enable)
            ToggleHouseAdsButtons(enable);
    }

    public void ToggleHouseAdsButtons(bool enable)
    {
        foreach (var house in gridStateManager.OrNull()?.GetAllHouseAbilitiesInLevel() ?? [])
            house.ToggleAdsButton(enable);
    }

    public void WakeUpCreatures_Ads(Actor creature) => StartRoutine(WakeUpCreatureCR([creature], WakeUpBonus.None));

    public void WakeUpCreatures_Gems(List<Actor> creatures) =>
        StartRoutine(WakeUpCreatureCR([.. creatures], WakeUpBonus.Gems));

    public void WakeUpCreatures_SacredHorn(List<Actor> creatures) =>
        StartRoutine(WakeUpCreatureCR([.. creatures], WakeUpBonus.SacredHorn));

    /// <summary>Every house sends out the rested guests it held back while the sleepers' panel showed them.</summary>
    public void CheckSendBlockedCreaturesOut()
    {
        foreach (var house in gridStateManager.OrNull()?.GetAllHouseAbilitiesInLevel() ?? [])
            house.SendOutBlockedFromCreatureInfoGui();
    }

    /// <summary>Seconds until the last house has rested all its guests.</summary>
    public int GetTimeUntilAllCreatureAwake() =>
        gridStateManager
            .OrNull()
            ?.GetAllHouseAbilitiesInLevel()
            .Select(house => house.GetTimeUntilFullyRecovery())
            .DefaultIfEmpty(0)
            .Max()
        ?? 0;

    /// <summary>
    /// The camp's houses, each weighing more the higher its level, for the prices that grow with them. Houses still
    /// in an open bubble count; a chest's do not, as they are not the player's yet.
    /// </summary>
    public int GetHouseAmount()
    {
        if (gridStateManager.OrNull() is not { } board)
            return 0;
        var amount = 0;
        foreach (var house in board.GetChain(HousesChain)?.Entities ?? [])
            amount += board.GetCountInLevel(house, false) * HouseWeight(house.GetIntLevel());
        foreach (var bubble in board.GetActors())
        {
            if (bubble.data.actorType != ActorType.Bubble || IsChestBubble(bubble))
                continue;
            foreach (var child in bubble.children)
                if (child is Item item && item.abilities?.HasAbility(Item.AbilityType.HOUSE) == true)
                    amount += HouseWeight(item.entityData.GetIntLevel());
        }
        return amount;
    }

    /// <summary>A chest is one by its definition, or by the kind its spawner gave it when it wraps a plain bubble.</summary>
    static bool IsChestBubble(Actor bubble) =>
        bubble.entityData.bubble.bubbleType == BubbleType.Chest
        || bubble.abilities?.GetAbility(Actor.AbilityType.BUBBLE)
            is AbilityBubble<Actor> { bubbleType: BubbleType.Chest };

    /// <summary>Two, then three times as much for each level from the second to the eighth.</summary>
    static int HouseWeight(int level) =>
        level is >= 2 and <= 8 ? PlainHouseWeight * (int)Math.Pow(3, level - 1) : PlainHouseWeight;
}
