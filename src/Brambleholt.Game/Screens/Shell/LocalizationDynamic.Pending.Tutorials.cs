/*
 * Answers an empty string without any lookup, whatever the language.
 */
namespace Brambleholt.Game.Screens.Shell;

public static partial class LocalizationDynamic
{
    [Pending]
    public static string TapTheScrollFirst() => "";
}
