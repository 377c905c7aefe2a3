/*
 * Answers both five-merge egg questions with false, without consulting any stored preference.
 */
namespace Brambleholt.Game.Saves;

public static partial class Prefs_Settings
{
    [Pending]
    public static bool LoadPreferFiveMergeEggs() => false;

    [Pending]
    public static bool LoadPreferFiveMergeEggsEvent() => false;
}
