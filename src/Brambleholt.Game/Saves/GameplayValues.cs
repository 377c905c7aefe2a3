namespace Brambleholt.Game.Saves;

/// <summary>The root of the gameplay save: counters, texts and times under names, and the records the game keeps.</summary>
[MemoryPackable]
public sealed partial class GameplayValues
{
    public Dictionary<string, int>? intValues = [];
    public Dictionary<string, string>? stringValues = [];
    public Dictionary<string, DateTime>? dateTimeValues = [];

    /// <summary>Completed store purchases by product id.</summary>
    public Dictionary<string, int>? purchaseCount = [];

    public CampaignMapValues? campaignMapValues;
    public EnergyValues? energyValues;

    /// <summary>Reward bubbles waiting for the camp.</summary>
    public List<BubbleRewards>? bubbleRewards;

    /// <summary>The bubble of bought shop items.</summary>
    public BubbleRewards? bubbleShopPurchases;

    public DailyGemPackValues? dailyGemPackValues;
    public List<SpecialOfferValues>? specialOffers;
}
