namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A memory card game item and the reward sets it may deal.</summary>
public sealed class DataCardGame : DataRecord
{
    public List<CardGameRewards> rewardList = [];
}

/// <summary>One set of rewards for the card game.</summary>
public sealed partial class CardGameRewards;
