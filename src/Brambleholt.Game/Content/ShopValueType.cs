namespace Brambleholt.Game.Content;

/// <summary>Which of the shop's discounts a price takes.</summary>
public enum ShopValueType
{
    None = 0,
    ShopEggs = 1,
    ShopTreasures = 2,
    ShopBuildings = 3,
    ShopMiscellaneous = 4,
}
