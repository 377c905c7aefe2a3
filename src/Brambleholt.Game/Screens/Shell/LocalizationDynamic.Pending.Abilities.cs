/*
 * Gives short notices on storage, creatures and sleep through methods without arguments, each
 * marked Pending, so callers choose the notice and add any figures themselves.
 */
namespace Brambleholt.Game.Screens.Shell;

public static partial class LocalizationDynamic
{
    [Pending]
    public static string GoldStorageIsFull() => "";

    [Pending]
    public static string MineralStorageIsFull() => "";

    [Pending]
    public static string NoneCreatureIsSleeping() => "";

    [Pending]
    public static string NoAvailableCreatures() => "";

    [Pending]
    public static string Sleeping() => "";

    [Pending]
    public static string ReleasedIn() => "";
}
