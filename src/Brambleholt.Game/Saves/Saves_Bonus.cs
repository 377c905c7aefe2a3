namespace Brambleholt.Game.Saves;

/// <summary>The bonus save: shop discounts and storage increases, in percent.</summary>
public static partial class Saves_Bonus
{
    [Pending]
    public static void InitBonusSave() { }

    [Pending]
    public static float LoadDiscountEggs() => 0;

    [Pending]
    public static float LoadDiscountTreasures() => 0;

    [Pending]
    public static float LoadDiscountBuildings() => 0;

    [Pending]
    public static float LoadDiscountMiscellaneous() => 0;

    [Pending]
    public static float LoadIncreaseGoldStorage() => 0;

    [Pending]
    public static float LoadIncreaseMineralStorage() => 0;
}
