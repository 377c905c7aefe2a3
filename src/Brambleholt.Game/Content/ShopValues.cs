namespace Brambleholt.Game.Content;

/// <summary>One treasure, building or other entry of the shop, and the player's purchases of it.</summary>
public sealed class ShopValues
{
    public string? title;
    public EntityData? entityData;
    public Rarity rarityShop = Rarity.Common;
    public bool unlockedAtShop;
    public SellType sellType = SellType.None;

    /// <summary>Medals needed before the entry can be bought.</summary>
    public int unlockCount;

    public int purchasedTimes;
    public PriceCurrency priceCurrency = PriceCurrency.Gold;
    public PriceType priceType = PriceType.Fix;
    public int price;
    public int incrementPrice;

    /// <summary>The highest the price goes; 0 leaves it to grow.</summary>
    public int maxPrice;

    public Vector3 uiPosition;
    public Vector3 uiScale;

    /// <summary>The shop slot that shows the entry, set by the shop screen.</summary>
    public Node? shopParent;

    public int GetShopPrice()
    {
        var grown = price + incrementPrice * purchasedTimes;
        return maxPrice != 0 && grown >= maxPrice ? maxPrice : grown;
    }

    public bool CanBeUnlockedAtShop() => Saves.Save_Manager.stars >= unlockCount;

    public bool GetUnlockedAtShop() => unlockedAtShop;

    public int GetPurchasedTimes() => purchasedTimes;
}

public enum PriceType
{
    Fix = 1,
    GoldStoragePercentage = 2,
    MineralsStoragePercentage = 3,
    HomesCount = 4,
}
