namespace Brambleholt.Game.Saves;

// Services on the saved values: gold and minerals against their caps, the merge options of the current scene kind
// and the shop's discounts. The wallet changes only in memory here; callers save it.
public sealed partial class Save_Manager
{
    /// <summary>Credits or sets gold up to the cap; the excess lands on the board. Answers what was taken in.</summary>
    public static int SetGold(int tempGold, CurrencyAction tempAction)
    {
        var (taken, balance) = Credit(gold, tempGold, tempAction, GetMaxGold(), CurrencyType.Gold);
        gold = balance;
        return taken;
    }

    public static int SetMinerals(int tempMinerals, CurrencyAction tempAction)
    {
        var (taken, balance) = Credit(minerals, tempMinerals, tempAction, GetMaxMinerals(), CurrencyType.Minerals);
        minerals = balance;
        return taken;
    }

    public static int GetMaxGold() => Capped(maxGold, increaseGoldStoragePerc);

    public static int GetMaxMinerals() => Capped(maxMinerals, increaseMineralStoragePerc);

    public static bool IsAtMaxGold() => gold == GetMaxGold();

    public static bool IsAtMaxMinerals() => minerals == GetMaxMinerals();

    public static bool ReturnRequireOverlap() => ForSceneKind(requireOverlap, requireOverlapEvent);

    public static bool ReturnPreventChainReaction() => ForSceneKind(preventChainReaction, preventChainReactionEvent);

    public static bool ReturnPreferFiveMergeEggs() => ForSceneKind(preferFiveMergeEggs, preferFiveMergeEggsEvent);

    public static float GetPriceDiscountEggs() => Discount(priceDiscountEggs);

    public static float GetPriceDiscountTreasures() => Discount(priceDiscountTreasures);

    public static float GetPriceDiscountBuildings() => Discount(priceDiscountBuildings);

    public static float GetPriceDiscountMiscellaneous() => Discount(priceDiscountMiscellaneous);

    /// <summary>What overflows the cap is not lost: it lands on the board as a remnant to collect later.</summary>
    static (int Taken, int Balance) Credit(int old, int amount, CurrencyAction action, int cap, CurrencyType type)
    {
        var balance = action == CurrencyAction.Add ? old + amount : amount;
        if (balance <= cap)
            return (amount, balance);

        if (GameLogicManager.instance?.gridDataManager.OrNull() is { } board)
            board.SpawnItemRemnant(type, balance - cap, 1);
        return (cap - old, cap);
    }

    static int Capped(int cap, float increasePercent) => (int)(cap + increasePercent * cap / 100);

    static bool ForSceneKind(bool atCamp, bool atEvent) =>
        GameLogicManager.instance switch
        {
            { isAtCamp: true } => atCamp,
            { isAtEvent: true } => atEvent,
            _ => false,
        };

    static float Discount(float percent) => GameLogicManager.instance?.isAtCamp == true ? 1 - percent / 100 : 1;
}
