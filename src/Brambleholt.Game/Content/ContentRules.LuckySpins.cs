namespace Brambleholt.Game.Content;

// What a prize wheel needs of its author: every set fills the wheel, and there are never more spins than prizes that
// can come up, or the last spins would be paid for nothing.
static partial class ContentRules
{
    static void CheckLuckySpin(ItemData item, Action<string> refuse)
    {
        if (!item.luckySpin.enabled)
            return;
        if (item.luckySpin.rewardList.Count == 0)
            refuse("luckySpin.rewardList has no prize set for the wheel to show");
        foreach (var set in item.luckySpin.rewardList)
        {
            var name = $"luckySpin set '{set.id}'";
            var slots = LuckySpin_Gui.WheelSlots;
            if (set.spawnChances.Count != slots || set.uiPositionsAndScales.Length != slots)
                refuse($"{name} must fill the wheel's {slots} slots, with a prize and a place for each");
            if (set.spawnChances.Any(row => row.spawnItem is null || row.chance < 0))
                refuse($"a row of {name} names no prize or has a negative weight");
            var winnable = set.spawnChances.Count(row => row.chance > 0);
            if (set.spinCosts.Length == 0 || set.spinCosts.Length > winnable)
                refuse($"{name} has {set.spinCosts.Length} spins for {winnable} prizes that can come up");
            if (set.spinCosts.Any(cost => cost < 0))
                refuse($"{name} has a negative spin price");
        }
    }
}
