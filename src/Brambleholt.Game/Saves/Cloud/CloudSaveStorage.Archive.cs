using System.IO.Compression;
using System.Text.RegularExpressions;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Saves.Cloud;

// The archive holds the camp's board, the running event's board, the save files and the two preference records, all
// at its root. What comes back is checked whole before any of the device's files is touched.
public sealed partial class CloudSaveStorage
{
    /// <summary>Far above any real save, and far below what a hostile archive could unpack to.</summary>
    public const long MaxExtractedBytes = 64L * 1024 * 1024;

    const int MaxEntries = 64;

    /// <summary>The board of one run of an event: its id, then its start date as day-month-year.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9_]+_\d{2}-\d{2}-\d{4}\.bin$")]
    private static partial Regex EventBoardName();

    /// <summary>The files of the device that travel, each under the name it has in the archive.</summary>
    static IEnumerable<(string Local, string InArchive)> TravellingFiles(bool withEvent)
    {
        yield return (filename_Camp, filename_Camp);
        yield return (filename_Camp_Backup, filename_Camp_Backup);
        // The event's id comes from the remote schedule: only an event level of the catalogue names a board file.
        if (withEvent && EventManager.IsEventLevelID(EventManager.eventID))
            yield return (EventManager.eventID + ".bin", EventManager.cloudID + ".bin");
        foreach (var name in filename_LegacySave.Concat(filename_SerializedSave))
            yield return (name, name);
    }

    /// <summary>Builds the archive from the device's files; false when it could not be written.</summary>
    public static bool MoveAndZipFiles()
    {
        ClearUploadDir();
        ClearZipFile();
        var upload = Data.Folder(UploadDir);
        try
        {
            foreach (var (local, inArchive) in TravellingFiles(EventManager.IsEventRunning()))
                if (Data.Exists(local))
                    Data.Copy(local, upload, inArchive);
            Prefs_Settings.SerializeData(upload);
            Prefs_Saves.SerializeData(upload);
            Data.Write(filename_Zip, Compress(upload));
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Warning($"Cloud archive not built: {failure.Message}");
            return false;
        }
        finally
        {
            ClearUploadDir();
        }
    }

    static byte[] Compress(DataFolder folder)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var name in folder.List())
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.SmallestSize).Open();
                entry.Write(folder.Read(name));
            }
        return buffer.ToArray();
    }

    /// <summary>
    /// Puts the save files of a downloaded archive in place of the device's. An archive that cannot be read whole
    /// replaces nothing: the player keeps this device's game and is told, once the map is up.
    /// </summary>
    public static void UnzipAndMoveFiles()
    {
        ClearDownloadDir();
        var download = Data.Folder(DownloadDir);
        try
        {
            // A reload without its archive restores nothing either, and must not pass for a restore.
            if (!Data.Exists(filename_Zip))
                throw new InvalidDataException("No downloaded archive was found.");
            foreach (var (name, content) in Extract(Data.Read(filename_Zip)))
                download.Write(name, content);
            PutInPlace(download);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            BackendManager.ReportCrash($"Cloud UnzipAndMoveFiles: scene: {SceneName}, exception: {failure.Message}");
            Prefs_Saves.SaveCloudDate("");
            Instance?.RestartRoutine(TellRestoreFailed_CR());
        }
        finally
        {
            ClearDownloadDir();
            ClearZipFile();
        }
    }

    /// <summary>Unpacks the archive into memory, refusing it whole if any entry is not a save file of the game.</summary>
    /// <exception cref="InvalidDataException">Cut or altered bytes, a foreign or climbing entry, or too much.</exception>
    static List<(string Name, byte[] Content)> Extract(byte[] archive)
    {
        try
        {
            return ExtractChecked(archive);
        }
        // Whatever else a crafted archive makes the reader throw, it is the archive's fault, not the game's.
        catch (Exception failure) when (failure is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException("The archive cannot be read.", failure);
        }
    }

    static List<(string Name, byte[] Content)> ExtractChecked(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
        if (zip.Entries.Count > MaxEntries)
            throw new InvalidDataException($"The archive holds {zip.Entries.Count} entries.");
        var known = TravellingFiles(withEvent: false)
            .Select(file => file.InArchive)
            .Append(Prefs_Settings.SettingsSaveName)
            .Append(Prefs_Saves.SavesName)
            .ToHashSet();
        var entries = new List<(string Name, byte[] Content)>();
        var left = MaxExtractedBytes;
        foreach (var entry in zip.Entries)
        {
            var name = entry.FullName;
            if (!known.Contains(name) && !EventBoardName().IsMatch(name))
                throw new InvalidDataException($"The archive holds '{name}', which is none of the game's save files.");
            if (entries.Any(other => other.Name == name))
                throw new InvalidDataException($"The archive holds '{name}' twice.");
            var content = ReadBounded(entry, ref left);
            entries.Add((name, content));
        }
        CheckReadable<Prefs_Settings.PrefsSettings>(entries, Prefs_Settings.SettingsSaveName);
        CheckReadable<Prefs_Saves.PrefsSaves>(entries, Prefs_Saves.SavesName);
        return entries;
    }

    /// <summary>Reads an entry no further than the bytes left, whatever size the entry claims.</summary>
    static byte[] ReadBounded(ZipArchiveEntry entry, ref long left)
    {
        using var source = entry.Open();
        using var content = new MemoryStream();
        var chunk = new byte[81920];
        for (int read; (read = source.Read(chunk)) > 0; )
        {
            left -= read;
            if (left < 0)
                throw new InvalidDataException($"The archive unpacks to more than {MaxExtractedBytes} bytes.");
            content.Write(chunk, 0, read);
        }
        return content.ToArray();
    }

    /// <summary>A preference record that cannot be read would reset the player's settings, so it spoils the archive.</summary>
    static void CheckReadable<T>(List<(string Name, byte[] Content)> entries, string name)
    {
        foreach (var entry in entries.Where(entry => entry.Name == name))
            Serializer.Deserialize<T>(entry.Content);
    }

    /// <summary>
    /// Copies each restored file over the device's, then takes the preferences. If the disk fails on the way, the
    /// files already copied get their old content back, so the device's game stays whole.
    /// </summary>
    static void PutInPlace(DataFolder download)
    {
        var moves = TravellingFiles(withEvent: EventManager.isEventActive)
            .Where(file => download.Exists(file.InArchive))
            .ToList();
        var replaced = new List<(string Name, byte[]? Content)>();
        try
        {
            foreach (var (local, inArchive) in moves)
            {
                var content = Data.Exists(local) ? Data.Read(local) : null;
                download.Copy(inArchive, Data, local);
                replaced.Add((local, content));
            }
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            foreach (var (local, content) in replaced)
                if (content is null)
                    Data.Delete(local);
                else
                    Data.Write(local, content);
            throw;
        }
        Prefs_Settings.DeserializeData(download);
        Prefs_Saves.DeserializeData(download);
        // The lessons' save is read once a run; the other saves are read again as the game reloads.
        Saves_Extra.ReadAgain();
    }

    /// <summary>Waits for the map of the reloaded game, then says that the cloud copy could not be used.</summary>
    static IEnumerator<Wait> TellRestoreFailed_CR()
    {
        yield return Wait.Until(() => Hub is { isAtMap: true, ui_Manager.info_Gui: not null });
        yield return Wait.NextFrame;
        ShowPanel(LocalizationDynamic.AnErrorOccured(), LocalizationDynamic.AnErrorOccuredPlease());
    }
}
