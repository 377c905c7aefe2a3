/*
 * Gives the notices on full gold and mineral storage and on sleeping creatures, marked Pending.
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
}
