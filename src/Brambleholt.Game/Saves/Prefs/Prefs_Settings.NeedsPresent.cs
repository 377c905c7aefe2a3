namespace Brambleholt.Game.Saves.Prefs;

public static partial class Prefs_Settings
{
    [Pending]
    public static bool LoadSoundSetUp() => false;

    [Pending]
    public static bool LoadMusicSetUp() => false;
}
