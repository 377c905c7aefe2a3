/*
 * Answers an empty string for eight map and level texts marked Pending. No term is looked up, so
 * the language changes nothing, and callers never get null.
 */
namespace Brambleholt.Game.Screens.Shell;

public static partial class LocalizationDynamic
{
    [Pending]
    public static string ToUnlockRealm() => "";

    [Pending]
    public static string YouNeedMoreEnergy() => "";

    [Pending]
    public static string Locked() => "";

    [Pending]
    public static string MoreLevels() => "";

    [Pending]
    public static string TimeLimit() => "";

    [Pending]
    public static string MovesLimit() => "";

    [Pending]
    public static string Win() => "";

    [Pending]
    public static string Lv() => "";
}
