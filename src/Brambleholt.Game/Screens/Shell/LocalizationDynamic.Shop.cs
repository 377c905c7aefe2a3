namespace Brambleholt.Game.Screens.Shell;

// The shop's tab names.
public static partial class LocalizationDynamic
{
    public static string ShopTreasures() => Term("shop_treasures");

    public static string ShopBuildings() => Term("shop_buildings");

    public static string ShopMiscellaneous() => Term("shop_miscellaneous");
}
