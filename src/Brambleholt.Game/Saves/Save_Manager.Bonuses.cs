namespace Brambleholt.Game.Saves;

// The camp's bonus totals, each held here and kept in the bonus save. Creature power is counted, not stored.
public sealed partial class Save_Manager
{
    public static float GetBonusTotal(BonusType type) => BonusTotal(type)?.Get() ?? 0;

    public static void SetBonusTotal(BonusType type, float total) => BonusTotal(type)?.Set(total);

    /// <summary>Where a bonus's total is held and how a new one is kept; none for a bonus with no total.</summary>
    static (Func<float> Get, Action<float> Set)? BonusTotal(BonusType type) =>
        type switch
        {
            BonusType.DiscountEggs => (
                () => priceDiscountEggs,
                total => Saves_Bonus.SaveDiscountEggs(priceDiscountEggs = total)
            ),
            BonusType.DiscountTreasures => (
                () => priceDiscountTreasures,
                total => Saves_Bonus.SaveDiscountTreasures(priceDiscountTreasures = total)
            ),
            BonusType.DiscountBuildings => (
                () => priceDiscountBuildings,
                total => Saves_Bonus.SaveDiscountBuildings(priceDiscountBuildings = total)
            ),
            BonusType.IncreaseGoldStorage => (
                () => increaseGoldStoragePerc,
                total => Saves_Bonus.SaveIncreaseGoldStorage(increaseGoldStoragePerc = total)
            ),
            BonusType.IncreaseMineralStorage => (
                () => increaseMineralStoragePerc,
                total => Saves_Bonus.SaveIncreaseMineralStorage(increaseMineralStoragePerc = total)
            ),
            _ => null,
        };
}
