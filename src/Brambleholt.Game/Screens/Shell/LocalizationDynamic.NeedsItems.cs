/*
 * Gives the bonus text; Pending marks both class and method.
 */
namespace Brambleholt.Game.Screens.Shell;

[Pending]
public static partial class LocalizationDynamic
{
    [Pending]
    public static string Bonus() => "";
}
