namespace Brambleholt.Game.Screens.Shell;

// The shop's tab names.
public static partial class LocalizationDynamic
{
    public static string ShopTreasures() => Term("shop_treasures");

    public static string ShopBuildings() => Term("shop_buildings");

    public static string ShopMiscellaneous() => Term("shop_miscellaneous");

    /// <summary>The caption of the button that opens a good with medals.</summary>
    public static string ShopUnlock() => Term("shop_unlock");
}
