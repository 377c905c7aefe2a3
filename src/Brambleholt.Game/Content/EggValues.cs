namespace Brambleholt.Game.Content;

/// <summary>One kind of egg: its level-1 egg and nest, where the creature book shows it, and how the shop sells it.</summary>
public sealed class EggValues
{
    public string? title;
    public EntityData? eggData;
    public EntityData? nestData;
    public EggBookValues eggBookValues = new();
    public EggShopValues eggShopValues = new();

    /// <summary>The next price of the egg: it grows with each purchase up to a cap, then the egg discount applies.</summary>
    public int GetEggShopPrice()
    {
        var rank = eggData?.GetAgentValues() ?? new CreatureRank();
        var sell = eggShopValues.sellType == SellType.Single ? rank.singleSellValues : rank.nestSellValues;
        var price = Math.Min(sell.startingPrice + eggShopValues.purchasedTimes * sell.incrementPrice, sell.maxPrice);
        return (int)MathF.Round(price * Saves.Save_Manager.GetPriceDiscountEggs(), MidpointRounding.ToEven);
    }

    /// <summary>Where the egg stands in the creature book: as its equipped skin places it, else as written here.</summary>
    public (Vector3 Position, Vector3 Scale) GetBookValues() =>
        eggData is not null && eggData.TryGetEquippedSkin(out _)
            ? eggData.GetSkinUIBookValues()
            : (eggBookValues.uiPosition, eggBookValues.uiScale);

    /// <summary>Where the egg, or its nest when sold as one, stands in the shop; a skin places it its own way.</summary>
    public (Vector3 Position, Vector3 Scale) GetShopValues()
    {
        var single = eggShopValues.sellType == SellType.Single;
        var shown = single ? eggData : nestData;
        if (shown is not null && shown.TryGetEquippedSkin(out _))
            return shown.GetSkinUIShopValues();
        return single
            ? (eggShopValues.uiPosition, eggShopValues.uiScale)
            : (eggShopValues.uiPositionNest, eggShopValues.uiScaleNest);
    }

    public bool GetOwnedAtCamp() => eggBookValues.ownedAtCamp;

    public bool GetUnlockedAtShop() => eggShopValues.unlockedAtShop;

    public int GetPurchasedTimes() => eggShopValues.purchasedTimes;
}

/// <summary>Where an egg kind stands in the creature book, and whether the camp has one.</summary>
public sealed class EggBookValues
{
    public RarityAtBook rarityAtBook = RarityAtBook.Common;
    public bool ownedAtCamp;
    public Vector3 uiPosition;
    public Vector3 uiScale;
}

/// <summary>How the shop sells an egg kind, and the player's purchases of it.</summary>
public sealed class EggShopValues
{
    public bool unlockedAtShop;
    public SellType sellType = SellType.None;
    public int unlockCount;
    public int purchasedTimes;
    public Vector3 uiPosition;
    public Vector3 uiScale;
    public Vector3 uiPositionNest;
    public Vector3 uiScaleNest;
    public bool eggShop;
    public Row row = Row.None;

    /// <summary>The shop slot that shows the egg, set by the shop screen.</summary>
    public Node? eggParent;

    public bool isInfoActive;
}

public enum RarityAtBook
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Marvel = 4,
}

public enum SellType
{
    None = 0,
    Single = 1,
    Nest = 2,
}

public enum Row
{
    None = 0,
    FirstRow = 1,
    SecondRow = 2,
}
