namespace Brambleholt.Game.Flow.Levels;

// A timed event counts points, and each step of its reward ladder that they reach sends a reward to the camp.
public sealed partial class Progress_Manager
{
    public const string EventPointRewardsBubble = "Event Point Rewards";

    public void AddEventPoints(int pointsToAdd)
    {
        var previous = eventPoints;
        eventPoints += pointsToAdd;
        var eventValues = Saves_Event.LoadEventValues();
        eventValues.points = eventPoints;
        Saves_Event.SaveEventValues(eventValues);

        // The bar fills towards the step that was current before any new reward is granted.
        var (earned, step) = CalculatePointCounterValues(eventValues);
        var bar = ui_Manager?.eventPointRewards_Gui;
        if (AllEventPointRewardsReceived())
            bar?.PlayMaxScorePointBarTween(previous, eventPoints);
        else
            bar?.PlayRewardPointBarTween(earned, step);
        if (level_Values is { } level)
            CheckEventPointRewards(level, eventValues);
    }

    /// <summary>The points earned within the current step of the ladder, and the size of that step.</summary>
    public (int Earned, int Step) CalculatePointCounterValues(EventValues eventValues)
    {
        // On the event's own board its ladder is the level's; elsewhere it is the running event's.
        var ladderLevel = Hub is { isAtEvent: true } ? level_Values : EventManager.eventLevelValues;
        var rewards = ladderLevel?.EventRewards ?? [];
        if (rewards.Length == 0)
            return (0, 0);
        if (eventValues.maxReceivedPointRewardIndex == rewards.Length - 1)
            return (rewards[^1].pointsAmount, rewards[^1].pointsAmount);

        var next = Math.Clamp(eventValues.maxReceivedPointRewardIndex + 1, 0, rewards.Length - 1);
        var points = Hub is { isAtMap: true } ? eventValues.points : eventPoints;
        var before = rewards.Take(next).Sum(reward => reward.pointsAmount);
        var step = rewards[next].pointsAmount;
        return (Math.Clamp(points - before, 0, step), step);
    }

    /// <summary>Grants, in order, every reward of the ladder that the points have reached since the last one.</summary>
    public void CheckEventPointRewards(Level_Values levelValues, EventValues eventValues)
    {
        var granted = false;
        var reached = 0;
        for (var index = 0; index < levelValues.EventRewards.Length; index++)
        {
            var reward = levelValues.EventRewards[index];
            reached += reward.pointsAmount;
            if (index <= eventValues.maxReceivedPointRewardIndex)
                continue;
            if (eventPoints < reached)
                break;
            Hub?.data_Manager.AddRewardForCamp(reward);
            eventValues.maxReceivedPointRewardIndex = index;
            granted = true;
        }
        if (!granted)
            return;
        Hub?.data_Manager.SetRewardsForCamp(EventPointRewardsBubble);
        Saves_Event.SaveEventValues(eventValues);
        ui_Manager?.eventReceivedPointReward_Gui?.OpenEventRewards();
    }

    // A ladder with no steps has nothing to receive, so it never counts as collected.
    public bool AllEventPointRewardsReceived() =>
        level_Values?.EventRewards.Length is > 0 and var steps
        && Saves_Event.LoadEventValues().maxReceivedPointRewardIndex >= steps - 1;
}
