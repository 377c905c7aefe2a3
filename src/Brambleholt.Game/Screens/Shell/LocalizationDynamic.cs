namespace Brambleholt.Game.Screens.Shell;

/// <summary>The texts that code puts together, each in the current language.</summary>
public static partial class LocalizationDynamic
{
    public static string UpdateRequired() => Term("update_required");

    public static string UpdateTheGame() => Term("update_the_game");

    public static string SuperCursedLand() => Term("super_cursed_land");

    public static string ASuperbHealingOrb() => Term("a_superb_healing_orb");

    public static string CloudKey() => Term("cloud_key");

    public static string FindTheObject() => Term("find_the_object");

    public static string Harvest() => Term("harvest");

    public static string Attack() => Term("attack");

    public static string ConfirmTap() => Term("confirm_tap");

    public static string TapForInfo() => Term("tap_for_info");

    public static string DoubleTap() => Term("double_tap");

    public static string Bonus() => Term("bonus");

    /// <summary>A missing term reads as nothing rather than as its key.</summary>
    static string Term(string term) => Texts.Find(term) ?? "";
}
