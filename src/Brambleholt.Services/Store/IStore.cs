namespace Brambleholt.Services.Store;

/// <summary>
/// The store that sells the game's products for money. A purchase is only done once the game has granted it and
/// confirmed it: until then the store hands it over again at every start.
/// </summary>
public interface IStore
{
    /// <summary>
    /// Registers the products and answers with what the store knows of them, and with the purchases that earlier
    /// runs left unconfirmed, which the game is to grant now. Fails with <see cref="StoreRefusal.PurchasingUnavailable"/>
    /// when the store cannot be reached.
    /// </summary>
    Task<StoreCatalogue> Initialize(IReadOnlyList<ProductDefinition> products);

    /// <summary>
    /// Buys a product. The answer is the purchase that the game is to grant and then <see cref="Confirm"/>; it fails
    /// with one of the <see cref="StoreRefusal"/> codes, such as <see cref="StoreRefusal.UserCancelled"/>.
    /// </summary>
    Task<StorePurchase> Purchase(string productId);

    /// <summary>Tells the store that a purchase has been granted, so that it is not handed over again.</summary>
    void Confirm(StorePurchase purchase);
}

/// <summary>Whether a product is used up when granted, or owned for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>A product as the game registers it.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind);

/// <summary>A product as the store sells it: its price written for the player, and whether it can be bought.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind, string LocalizedPrice, bool AvailableToPurchase);

/// <summary>One purchase, from the player's payment until the game confirms it.</summary>
public sealed record StorePurchase(string TransactionId, string ProductId);

/// <summary>What the store answers when the game registers its products.</summary>
public sealed record StoreCatalogue(IReadOnlyList<StoreProduct> Products, IReadOnlyList<StorePurchase> Unconfirmed);

/// <summary>The codes with which the store says no.</summary>
public static class StoreRefusal
{
    public const string PurchasingUnavailable = "PurchasingUnavailable";
    public const string NotInitialized = "NotInitialized";
    public const string ProductUnavailable = "ProductUnavailable";
    public const string UserCancelled = "UserCancelled";
    public const string DuplicateTransaction = "DuplicateTransaction";
    public const string ExistingPurchasePending = "ExistingPurchasePending";
}

/// <summary>Where the player sees what they are about to pay, and says yes or no.</summary>
public interface IPurchaseSheet
{
    /// <summary>Shows the product and its price; true when the player buys, false when they cancel.</summary>
    Task<bool> Ask(StoreProduct product);
}
