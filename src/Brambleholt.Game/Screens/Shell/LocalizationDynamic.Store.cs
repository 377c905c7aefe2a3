namespace Brambleholt.Game.Screens.Shell;

// The store's own sheet, where the player confirms a purchase.
public static partial class LocalizationDynamic
{
    public static string StoreTitle() => Term("store_title");

    public static string StoreTestPurchase() => Term("store_test_purchase");

    public static string StoreBuy() => Term("store_buy");

    public static string StoreCancel() => Term("store_cancel");

    /// <summary>The name under which the store sells a product; the product's id when the texts lack one.</summary>
    public static string StoreProduct(string productId) => TryGetTranslation("store_" + productId, productId) ?? "";
}
