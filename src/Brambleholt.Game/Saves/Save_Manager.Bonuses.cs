namespace Brambleholt.Game.Saves;

// The camp's bonus totals, each held here and kept in the bonus save. Creature power is counted, not stored.
public sealed partial class Save_Manager
{
    public static float GetBonusTotal(BonusType type) =>
        type switch
        {
            BonusType.DiscountEggs => priceDiscountEggs,
            BonusType.DiscountTreasures => priceDiscountTreasures,
            BonusType.DiscountBuildings => priceDiscountBuildings,
            BonusType.IncreaseGoldStorage => increaseGoldStoragePerc,
            BonusType.IncreaseMineralStorage => increaseMineralStoragePerc,
            _ => 0,
        };

    public static void SetBonusTotal(BonusType type, float total)
    {
        switch (type)
        {
            case BonusType.DiscountEggs:
                priceDiscountEggs = total;
                Saves_Bonus.SaveDiscountEggs(total);
                break;
            case BonusType.DiscountTreasures:
                priceDiscountTreasures = total;
                Saves_Bonus.SaveDiscountTreasures(total);
                break;
            case BonusType.DiscountBuildings:
                priceDiscountBuildings = total;
                Saves_Bonus.SaveDiscountBuildings(total);
                break;
            case BonusType.IncreaseGoldStorage:
                increaseGoldStoragePerc = total;
                Saves_Bonus.SaveIncreaseGoldStorage(total);
                break;
            case BonusType.IncreaseMineralStorage:
                increaseMineralStoragePerc = total;
                Saves_Bonus.SaveIncreaseMineralStorage(total);
                break;
        }
    }
}
