namespace Brambleholt.Game.Content;

// What a card game needs of its author: every set fits the table, and there are never more prices than rewards to
// win, or the table would stay open after the last pair with nothing left to turn.
static partial class ContentRules
{
    static void CheckCardGame(ItemData item, Action<string> refuse)
    {
        if (!item.cardGame.enabled)
            return;
        if (item.cardGame.rewardList.Count == 0)
            refuse("cardGame.rewardList has no set for the table to deal");
        foreach (var set in item.cardGame.rewardList)
        {
            var name = $"cardGame set '{set.analyticsId}'";
            if (set.rewards.Count is 0 or > CardGame_Gui.MaxRewards || set.rewards.Any(reward => reward is null))
                refuse($"{name} must hold 1 to {CardGame_Gui.MaxRewards} rewards, each naming an entity");
            var winnable = set.rewards.Distinct().Count();
            if (set.flipCosts.Length == 0 || set.flipCosts.Length > winnable)
                refuse($"{name} has {set.flipCosts.Length} prices for {winnable} rewards that can be won");
            if (set.flipCosts.Any(cost => cost < 0))
                refuse($"{name} has a negative turn price");
        }
    }
}
