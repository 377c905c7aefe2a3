namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class CardGameRewards
{
    /// <summary>Names the set in the analytics; the game itself never reads it.</summary>
    public string analyticsId = "";

    /// <summary>The gem price of a turn while 0, 1, 2... rewards are won; as many rewards can be won as it has prices.</summary>
    public int[] flipCosts = [];

    /// <summary>Each reward is dealt on two cards.</summary>
    public List<EntityData> rewards = [];
}
