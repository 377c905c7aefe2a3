/*
 * Reads as 0 percent for three shop discounts and two storage increases and drops whatever is
 * assigned, so a caller that sets one of them and reads it back still gets 0.
 */
namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager
{
    [Pending]
    public static float priceDiscountEggs
    {
        get => 0;
        set { }
    }

    [Pending]
    public static float priceDiscountTreasures
    {
        get => 0;
        set { }
    }

    [Pending]
    public static float priceDiscountBuildings
    {
        get => 0;
        set { }
    }

    [Pending]
    public static float increaseGoldStoragePerc
    {
        get => 0;
        set { }
    }

    [Pending]
    public static float increaseMineralStoragePerc
    {
        get => 0;
        set { }
    }
}
