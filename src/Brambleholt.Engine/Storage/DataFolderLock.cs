namespace Brambleholt.Engine.Storage;

#pragma warning disable RS0030 // The storage classes are where the engine touches files.

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the first one ends.</summary>
sealed class DataFolderLock : IDisposable
{
    const string FileName = "running.lock";

    readonly FileStream held;

    public DataFolderLock(DataFolder folder)
    {
        try
        {
            Directory.CreateDirectory(folder.FullPath);
            held = File.Open(folder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException cause) when (IsHeldElsewhere(cause))
        {
            throw new DataFolderException(
                $"The data folder {folder.FullPath} is in use by another running game.",
                cause
            );
        }
        catch (Exception cause) when (DataFolder.IsFailure(cause))
        {
            throw new DataFolderException(
                $"The data folder {folder.FullPath} cannot be written: {cause.Message}",
                cause
            );
        }
        // No other game writes here now, so whatever a write left unfinished is a killed game's.
        folder.SweepUnfinishedWrites();
    }

    public void Dispose() => held.Dispose();

    static bool IsHeldElsewhere(IOException cause)
    {
        const int OnLinux = 11;
        const int OnMacOS = 35;
        const int OnWindows = unchecked((int)0x80070020);
        return cause.HResult is OnLinux or OnMacOS or OnWindows;
    }
}
