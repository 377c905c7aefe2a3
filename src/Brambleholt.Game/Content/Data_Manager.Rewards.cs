namespace Brambleholt.Game.Content;

// What a level gives is never handed out where it is won: it waits in a queue until it is packed into a bubble that
// the camp opens on the player's next visit.
public sealed partial class Data_Manager
{
    public const string GemsBonusID = "Gems Bonus";
    public const string SpecialOfferID = "Special Offer";

    /// <summary>Fresh working copies of the level's rewards. Whatever was queued for another level is dropped.</summary>
    public void SetRewardsCloneLists(Level_Values tempLevel_Values)
    {
        // The saved selection refills the queue (CheckRewardsUpdated), so nothing chosen is queued twice.
        WinRewardsForCamp.Clear();
        WinRewards = [.. tempLevel_Values.WinRewards.Select((authored, i) => authored.CopyAt(i))];
        WinRewardsBar = [.. tempLevel_Values.WinRewardsBar.Select((authored, i) => authored.CopyAt(i))];
    }

    /// <summary>
    /// Takes the saved state of the level's rewards onto the copies, and queues what the player had chosen. A saved
    /// entry that no longer names the same reward (the level's content changed) is made claimable again, and the
    /// rebuilt list is saved.
    /// </summary>
    public void CheckRewardsUpdated(string sceneID, ProgressValues tempProgressValues)
    {
        var saved = tempProgressValues.RewardsValues ?? [];
        var allMatch = saved.Length == WinRewards.Length && WinRewards.Select(Matches).All(match => match);
        for (var i = 0; i < Math.Min(saved.Length, WinRewards.Length); i++)
        {
            var copy = WinRewards[i];
            if (Matches(copy, i))
                (copy.canGet, copy.isSelected) = (saved[i].canGet, saved[i].isSelected);
            else
                (copy.canGet, copy.isSelected) = (true, false);
            if (copy.isSelected)
                AddRewardForCamp(copy);
        }
        if (!allMatch)
            Saves_Progress.UpdateProgressRewards(sceneID, tempProgressValues, WinRewards);

        bool Matches(WinReward copy, int index) =>
            index < saved.Length && saved[index].rewardID == copy.rewardID && saved[index].winType == copy.winType;
    }

    public void AddRewardForCamp(WinReward tempReward) =>
        Queue(tempReward.rewardID, tempReward.rewardData, tempReward.rewardAmount);

    public void AddRewardForCamp(EventReward tempReward) =>
        Queue(tempReward.rewardID, EventOverride(tempReward.rewardData), tempReward.rewardAmount);

    public void AddRewardForCamp(EventRewardQuest tempReward) =>
        Queue(tempReward.rewardID, EventOverride(tempReward.rewardData), tempReward.rewardAmount);

    /// <summary>Queues the reward of the win bar, and lets the map show what it was.</summary>
    public void AddRewardForCampBar(WinRewardBar tempReward)
    {
        Queue(tempReward.rewardID, tempReward.rewardData, 1);
        Saves_Gameplay.SaveCampaignMapRewardInfoID(tempReward.rewardData?.id ?? "");
    }

    public void RemoveRewardForCamp(WinReward tempReward)
    {
        var index = WinRewardsForCamp.FindIndex(queued => queued.rewardID == tempReward.rewardID);
        if (index >= 0)
            WinRewardsForCamp.RemoveAt(index);
    }

    /// <summary>
    /// Packs the queue into one saved bubble for the camp. A level's bubble is named after the level, whatever the
    /// caller says; an event names its own. An empty queue saves nothing.
    /// </summary>
    public void SetRewardsForCamp(string bubbleId)
    {
        if (WinRewardsForCamp.Count == 0)
            return;
        var logic = GameLogicManager.instance;
        var levelAlias = logic?.progress_Manager.OrNull()?.level_Values?.alias;
        var bubble = new BubbleRewards
        {
            bubbleID = logic?.isAtEvent == true || levelAlias is null ? bubbleId : levelAlias,
            RewardsValues = [.. WinRewardsForCamp.Select(queued => Entry((queued.rewardData, queued.rewardAmount)))],
        };
        Saves_Gameplay.SaveBubbleRewards(bubble, false);
        WinRewardsForCamp.Clear();
    }

    /// <summary>The bonuses of a bought gem pack, one of each, for the camp.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public static void SetRewardsFromGemsBonus(Store.BonusValues[] BonusesValues, EntityData[] ExtraRewards) =>
#pragma warning restore IDE1006
        SaveStoreBubble(
            GemsBonusID,
            [.. BonusesValues.Select(bonus => (bonus.bonusData, 1)), .. ExtraRewards.Select(extra => (extra, 1))]
        );

    /// <summary>What a bought offer gives, for the camp. An event's offer gives the event's own creatures.</summary>
    public static void SetRewardsFromSpecialOffer(Store.SpecialOfferData[] entityDatas, bool isEvent) =>
        SaveStoreBubble(
            SpecialOfferID,
            [.. entityDatas.Select(line => (isEvent ? EventOverride(line.entityData) : line.entityData, line.amount))]
        );

    public static void SetRewardsFromGodSpecialOffer(
        Store.GodOfferBonusValues[] bonusValues,
        EntityData[] extraRewards
    ) =>
        SaveStoreBubble(
            SpecialOfferID,
            [
                .. bonusValues.Select(bonus => (bonus.bonusData, bonus.amount)),
                .. extraRewards.Select(extra => (extra, 1)),
            ]
        );

    static void SaveStoreBubble(string bubbleID, IEnumerable<(EntityData? Entity, int Amount)> rewards) =>
        Saves_Gameplay.SaveBubbleRewards(
            new BubbleRewards { bubbleID = bubbleID, RewardsValues = [.. rewards.Select(Entry)] },
            false
        );

    static RewardValuesBubble Entry((EntityData? Entity, int Amount) reward) =>
        new() { rewardDataID = reward.Entity?.id ?? "", rewardAmount = reward.Amount };

    void Queue(string rewardID, EntityData? rewardData, int rewardAmount) =>
        WinRewardsForCamp.Add(
            new RewardForCamp
            {
                rewardID = rewardID,
                rewardData = rewardData,
                rewardAmount = rewardAmount,
            }
        );

    static EntityData? EventOverride(EntityData? rewardData)
    {
        if (rewardData is null)
            return null;
        EventManager.GetEntityOverride(ref rewardData);
        return rewardData;
    }
}
