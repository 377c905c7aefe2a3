using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Flow.Hub;

// Houses at the camp, the creatures that sleep in them and the guests that come out.
public sealed partial class GameLogicManager
{
    const float AllAsleepBannerDelay = 0.5f;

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
}
