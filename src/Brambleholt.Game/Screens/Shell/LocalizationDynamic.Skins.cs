namespace Brambleholt.Game.Screens.Shell;

// What the skin book and the collection of looks say.
public static partial class LocalizationDynamic
{
    public static string Equip() => Term("equip");

    public static string NotEnoughPotions() => Term("not_enough_potions");

    public static string SkinsCollected() => Term("skins_collected");
}
