namespace Brambleholt.Game.Saves;

/// <summary>The shop save: each entry's unlock and purchase count.</summary>
public static class Saves_ShopValues
{
    [Pending]
    public static void InitShopValues(
        List<ShopValues> treasureShopValues,
        List<ShopValues> buildingShopValues,
        List<ShopValues> miscellaneousShopValues
    ) { }
}
