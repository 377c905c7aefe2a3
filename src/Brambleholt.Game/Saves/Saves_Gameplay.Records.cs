namespace Brambleholt.Game.Saves;

// The records inside the gameplay save. The campaign map and energy are the save manager's very objects: an edit
// through its cache is in the record at once, and reaches the file with the next write.
public static partial class Saves_Gameplay
{
    public static void SaveCampaignCampUnlocked()
    {
        Save_Manager.campaignMapValues.campUnlocked = true;
        SaveCampaignMapValues();
    }

    /// <summary>The newly reached level has been shown on the map: select it.</summary>
    public static void SaveCampaignMapUnlocked()
    {
        var map = Save_Manager.campaignMapValues;
        map.shouldUnlockNewLevel = false;
        map.campaignMapIndexSelected = map.campaignMapIndex;
        map.campaignMapIndexSelectedPart = 0;
        SaveCampaignMapValues();
    }

    /// <summary>Only a win further along the map than any before moves it on.</summary>
    public static void SaveCampaignMapOnWin(int campaignMapIndex)
    {
        var map = Save_Manager.campaignMapValues;
        if (campaignMapIndex <= map.campaignMapIndex)
            return;
        map.campaignMapIndex = campaignMapIndex;
        map.shouldUnlockNewLevel = true;
        SaveCampaignMapValues();
    }

    public static void SaveCampaignMapSelection(int campaignMapIndexSelected, int campaignMapIndexSelectedPart)
    {
        var map = Save_Manager.campaignMapValues;
        map.campaignMapIndexSelected = campaignMapIndexSelected;
        map.campaignMapIndexSelectedPart = campaignMapIndexSelectedPart;
        SaveCampaignMapValues();
    }

    public static void SaveCampaignMapRewardInfoID(string rewardID)
    {
        Save_Manager.campaignMapValues.rewardInfoID = rewardID;
        SaveCampaignMapValues();
    }

    public static void SaveCampaignMapValues()
    {
        gameplayValues.campaignMapValues = Save_Manager.campaignMapValues;
        SaveGameplayValues();
    }

    /// <summary>The stored record, or an empty one that is not stored.</summary>
    public static CampaignMapValues LoadCampaignMap() => gameplayValues.campaignMapValues ?? new();

    public static void SaveEnergy(int currentEnergy)
    {
        Save_Manager.energyValues.energy = currentEnergy;
        SaveEnergyValues();
    }

    /// <summary>A refill by time starts the next interval afresh.</summary>
    public static void SaveEnergyByTime(int currentEnergy)
    {
        Save_Manager.energyValues.energy = currentEnergy;
        Save_Manager.energyValues.passedSeconds = 0;
        SaveEnergyValues();
    }

    public static void SaveEnergyMax(int maxEnergy)
    {
        Save_Manager.energyValues.energyMax = maxEnergy;
        SaveEnergyValues();
    }

    public static void SaveEnergyPassedSeconds(int passedSeconds)
    {
        Save_Manager.energyValues.passedSeconds = passedSeconds;
        SaveEnergyValues();
    }

    public static void SaveEnergyValues()
    {
        gameplayValues.energyValues = Save_Manager.energyValues;
        SaveGameplayValues();
    }

    public static EnergyValues LoadEnergy() => gameplayValues.energyValues ?? CreateDefaultEnergyValues();

    public static List<BubbleRewards> LoadBubbleRewards() => gameplayValues.bubbleRewards ?? [];

    /// <summary>
    /// Adds a bubble for the camp. Event point rewards gather in one bubble; any other bubble is a new entry. With
    /// <paramref name="reset"/> the list is emptied, once its bubbles have been delivered.
    /// </summary>
    public static void SaveBubbleRewards(BubbleRewards? bubbleReward, bool reset)
    {
        var bubbles = LoadBubbleRewards();
        var eventBubble =
            bubbleReward?.bubbleID == BubbleRewards.EventPointRewardsID
                ? bubbles.Find(bubble => bubble.bubbleID == BubbleRewards.EventPointRewardsID)
                : null;
        if (eventBubble is not null)
            eventBubble.RewardsValues.AddRange(bubbleReward!.RewardsValues);
        else if (bubbleReward is not null)
            bubbles.Add(bubbleReward);
        if (reset)
            bubbles.Clear();
        gameplayValues.bubbleRewards = bubbles;
        SaveGameplayValues();
    }

    public static BubbleRewards LoadBubbleShopPurchases() => gameplayValues.bubbleShopPurchases ?? NewShopBubble();

    /// <summary>One more bought item for the shop bubble, or an empty bubble once it has been delivered.</summary>
    public static void SaveBubbleShopPurchases(EntityData? tempPurchaseData, bool reset)
    {
        var bubble = reset ? NewShopBubble() : LoadBubbleShopPurchases();
        if (!reset)
        {
            bubble.bubbleID = BubbleRewards.ShopID;
            bubble.RewardsValues.Add(new() { rewardDataID = tempPurchaseData?.id ?? "", rewardAmount = 1 });
        }
        gameplayValues.bubbleShopPurchases = bubble;
        SaveGameplayValues();
    }

    public static void SaveSpecialOffers(List<SpecialOfferValues> specialOfferValues)
    {
        gameplayValues.specialOffers = specialOfferValues;
        SaveGameplayValues();
    }

    public static List<SpecialOfferValues> LoadSpecialOffers() => gameplayValues.specialOffers ?? [];

    /// <summary>Counts one completed purchase of a product. A record without its counts is left alone.</summary>
    public static void SaveMadePurchase(string purchasePid)
    {
        if (gameplayValues.purchaseCount is not { } counts)
            return;
        counts[purchasePid] = counts.GetValueOrDefault(purchasePid) + 1;
        SaveGameplayValues();
    }

    public static Dictionary<string, int>? LoadPurchaseCount() => gameplayValues.purchaseCount;

    /// <summary>
    /// The text key under which a granted store purchase is remembered, with its product as the value. The record
    /// lives among the texts so that the file keeps its layout, and a build that knows nothing of it carries it along.
    /// </summary>
    const string GrantedPurchase = "GrantedPurchase ";

    /// <summary>
    /// Remembers that a store purchase has been granted, in the same step as what it brought, so that a game killed
    /// before the store heard of it confirms it at the next start instead of granting it again.
    /// </summary>
    public static void SaveGrantedPurchase(string transactionId, string productId) =>
        SaveStringValue(GrantedPurchase + transactionId, productId);

    /// <summary>Whether this very purchase has been granted already.</summary>
    public static bool LoadPurchaseGranted(string transactionId, string productId) =>
        gameplayValues.stringValues?.GetValueOrDefault(GrantedPurchase + transactionId) == productId;

    /// <summary>
    /// Forgets every granted purchase but those the store still lists as waiting for its confirmation: the others
    /// can never come again, so the record holds no more than the purchases on their way.
    /// </summary>
    public static void KeepGrantedPurchases(IReadOnlyCollection<string> unconfirmed)
    {
        if (gameplayValues.stringValues is not { } texts)
            return;
        var done = texts
            .Keys.Where(key =>
                key.StartsWith(GrantedPurchase, StringComparison.Ordinal)
                && !unconfirmed.Contains(key[GrantedPurchase.Length..])
            )
            .ToList();
        if (done.Count == 0)
            return;
        foreach (var key in done)
            texts.Remove(key);
        SaveGameplayValues();
    }

    public static void SaveDailyGemPackValues(DailyGemPackValues gemPackValues)
    {
        gameplayValues.dailyGemPackValues = gemPackValues;
        SaveGameplayValues();
    }

    public static DailyGemPackValues LoadDailyGemPacksValues() => gameplayValues.dailyGemPackValues ?? new();
}
