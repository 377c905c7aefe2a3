/*
 * Reads the camera as unlocked whatever was saved, since saving here stores nothing.
 */
namespace Brambleholt.Game.Saves.Prefs;

/// <summary>The player's settings.</summary>
[Pending]
public static partial class Prefs_Settings
{
    [Pending]
    public static bool LoadCameraLockedState() => false;

    [Pending]
    public static void SaveCameraLockedState(bool isLocked) { }
}
