namespace Brambleholt.Game.Saves.Prefs;

public static partial class Prefs_Settings
{
    // Until the stored settings exist, sound and music are as a new player finds them: on.

    [Pending]
    public static bool LoadSoundSetUp() => true;

    [Pending]
    public static bool LoadMusicSetUp() => true;
}
