namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager
{
    /// <summary>
    /// Erases everything the game keeps, every saved file and folder and every preference, and quits: the next start
    /// is a new player's. Nothing is saved on the way out.
    /// </summary>
    public static void DeleteSaves()
    {
        foreach (var manager in SceneManager.Current.FindAll<Save_Manager>())
            manager.canSave = false;
        SaveCheckpoint.Current.Close();
        Preferences.Plain.DeleteAll();
        Preferences.Enciphered.DeleteAll();
        var data = DataFolder.Current;
        foreach (var folder in data.ListFolders())
            Erase(folder, () => data.DeleteFolder(folder));
        foreach (var file in data.List())
            Erase(file, () => data.Delete(file));
        Application.Current.RequestQuit();
    }

    // A file that the system holds open, such as the log on some systems, stays; the rest still go.
    static void Erase(string name, Action delete)
    {
        try
        {
            delete();
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Warning($"{name} could not be erased: {failure.Message}");
        }
    }
}
