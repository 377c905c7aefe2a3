/*
 * Gives the space notice and the titles of shop, offer and bonus bubbles, one method to each, so
 * the caller picks the title by method.
 */
namespace Brambleholt.Game.Screens.Shell;

public static partial class LocalizationDynamic
{
    [Pending]
    public static string NeedMoreSpace() => "";

    [Pending]
    public static string SpecialOffer() => "";

    [Pending]
    public static string ShopChest() => "";

    [Pending]
    public static string BonusPoints() => "";

    [Pending]
    public static string GemsBonus() => "";

    [Pending]
    public static string Shop() => "";

    [Pending]
    public static string LuckySpin() => "";
}
