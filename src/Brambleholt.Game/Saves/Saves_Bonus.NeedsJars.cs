/*
 * Declares static setters for shop discounts and storage increases that carry the Pending
 * attribute and have empty bodies, so calling one stores and writes nothing.
 */
namespace Brambleholt.Game.Saves;

public static partial class Saves_Bonus
{
    [Pending]
    public static void SaveDiscountEggs(float value) { }

    [Pending]
    public static void SaveDiscountTreasures(float value) { }

    [Pending]
    public static void SaveDiscountBuildings(float value) { }

    [Pending]
    public static void SaveIncreaseGoldStorage(float value) { }

    [Pending]
    public static void SaveIncreaseMineralStorage(float value) { }
}
