/*
 * Names rarities and gives the item and realm texts, each from its own method, and turns optional
 * aliases into strings that are not null. The alias methods do no lookup by key.
 */
namespace Brambleholt.Game.Screens.Shell;

public static partial class LocalizationDynamic
{
    [Pending]
    public static string Common() => "";

    [Pending]
    public static string Rare() => "";

    [Pending]
    public static string Epic() => "";

    [Pending]
    public static string Legendary() => "";

    [Pending]
    public static string Divine() => "";

    [Pending]
    public static string Marvel() => "";

    [Pending]
    public static string SuperMagicBubble() => "";

    [Pending]
    public static string TapToGetThisItem() => "";

    [Pending]
    public static string TheRealm() => "";

    /// <summary>
    /// A given alias comes back unchanged and null becomes "", so callers can join the result
    /// without a null check.
    /// </summary>
    [Pending]
    public static string LocalizedIntroAlias(string? alias) => alias ?? "";

    [Pending]
    public static string LocalizedChallengeAlias(string? alias) => alias ?? "";

    [Pending]
    public static string LocalizedLevelAlias(string? alias) => alias ?? "";
}
