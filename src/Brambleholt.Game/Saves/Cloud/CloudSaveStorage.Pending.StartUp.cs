namespace Brambleholt.Game.Saves.Cloud;

public sealed partial class CloudSaveStorage
{
    /// <summary>Puts the save files of a downloaded archive in place of the device's.</summary>
    [Pending]
    public static void UnzipAndMoveFiles() { }
}
