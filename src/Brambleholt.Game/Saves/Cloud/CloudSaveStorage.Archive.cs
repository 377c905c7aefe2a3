using System.IO.Compression;
using System.Text.RegularExpressions;
using Brambleholt.Game.Saves.Legacy;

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
        // What waits to be saved goes into the copy too.
        Save_Manager.CommitWithBoard();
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
    /// Puts the save files of a downloaded archive in place of the device's. Every entry is first read as the game
    /// would load it, and one that cannot be read spoils the archive: the player keeps this device's game, whole, and
    /// is told once the map is up. A good archive replaces the files as one step of saving, so that a game cut off
    /// part-way finishes the restore at its next start.
    /// </summary>
    public static void UnzipAndMoveFiles()
    {
        // The device's own last changes are written first: a refused archive must leave its game as it was.
        Save_Manager.CommitSaves();
        try
        {
            // A reload without its archive restores nothing either, and must not pass for a restore.
            if (!Data.Exists(filename_Zip))
                throw new InvalidDataException("No downloaded archive was found.");
            PutInPlace(Extract(Data.Read(filename_Zip)));
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            BackendManager.ReportCrash($"Cloud UnzipAndMoveFiles: scene: {SceneName}, exception: {failure.Message}");
            Prefs_Saves.SaveCloudDate("");
            if (Instance is { } storage)
                storage.Restart(ref storage.restoreFailedNotice, TellRestoreFailed_CR());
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
        foreach (var (name, content) in entries)
            CheckReadable(name, content);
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

    /// <summary>
    /// Reads an entry as the game loads it. One that cannot be read would reset the player, take the camp or crash
    /// every later start, so it spoils the archive.
    /// </summary>
    /// <exception cref="InvalidDataException">The entry does not read as the file it is named for.</exception>
    static void CheckReadable(string name, byte[] content)
    {
        if (name == Prefs_Settings.SettingsSaveName)
            Serializer.Deserialize<Prefs_Settings.PrefsSettings>(content);
        else if (name == Prefs_Saves.SavesName)
            Serializer.Deserialize<Prefs_Saves.PrefsSaves>(content);
        else if (filename_LegacySave.Contains(name))
            LegacySaveFormat.Open(content, Save_Manager.settings.Password);
        else if (ReaderOf(SaveCode(name)) is { } read)
            read(content);
        else if (!BoardFile.ReadBytes(content, name).IsComplete)
            throw new InvalidDataException($"The board {name} is not whole.");
    }

    /// <summary>The short code of a save file or of its backup: "SG" for "SG.bin" and "SG_backup.bin".</summary>
    static string SaveCode(string name) => name.Replace("_backup.bin", "").Replace(".bin", "");

    /// <summary>Each save file's reader, by its short code; none for a name that is no save file.</summary>
    static Action<byte[]>? ReaderOf(string code) =>
        code switch
        {
            "SB" => bytes => Serializer.Deserialize<BonusValues>(bytes),
            "SD" => bytes => Serializer.Deserialize<DiscoveryChains>(bytes),
            "SEV" => bytes => Serializer.Deserialize<SaveEggData>(bytes),
            "SE" => bytes => Serializer.Deserialize<ExtraGameplayValues>(bytes),
            "SG" => bytes => Serializer.Deserialize<GameplayValues>(bytes),
            "SGV" => bytes => Serializer.Deserialize<GodData>(bytes),
            "SP" => bytes => Serializer.Deserialize<ProgressData>(bytes),
            "SQ" => bytes => Serializer.Deserialize<QuestProgress>(bytes),
            "SSV" => bytes => Serializer.Deserialize<ShopData>(bytes),
            "SSK" => bytes => Serializer.Deserialize<SkinValues>(bytes),
            "SEVE" => bytes => Serializer.Deserialize<EventValues>(bytes),
            "SET" => bytes => Serializer.Deserialize<EventTowerValues>(bytes),
            "SENT" => bytes => Serializer.Deserialize<EnergyTowerValues>(bytes),
            _ => null,
        };

    /// <summary>
    /// Replaces the device's files with the restored ones, all in one step, and then takes the preferences. The two
    /// preference records travel in that step too, beside the saves, until they are taken: a start that finds them
    /// there takes them then.
    /// </summary>
    static void PutInPlace(List<(string Name, byte[] Content)> entries)
    {
        var restored = entries.ToDictionary(entry => entry.Name, entry => entry.Content);
        var moves = TravellingFiles(withEvent: EventManager.isEventActive)
            .Where(file => restored.ContainsKey(file.InArchive))
            .Select(file => (file.Local, Content: restored[file.InArchive]))
            .ToList();
        foreach (var name in (string[])[Prefs_Settings.SettingsSaveName, Prefs_Saves.SavesName])
            if (restored.TryGetValue(name, out var content))
                moves.Add((name, content));

        var step = SaveCheckpoint.Current;
        var before = step.Generation;
        step.Discard();
        foreach (var (local, content) in moves)
            step.Stage(local, () => content);
        step.Commit();
        // A step refused whole changed nothing. Once it is on the disk the restore is decided: a file that could not
        // follow it yet is tried again, and at the next start.
        if (step.Generation == before)
        {
            step.Discard();
            throw new IOException("The restored files could not be written.");
        }
        TakeRestoredPreferences();
        // The lessons' save is read once a run; the other saves are read again as the game reloads.
        Saves_Extra.ReadAgain();
    }

    /// <summary>
    /// Takes the preference records that a restore left in the data folder, and then drops them. A game cut off
    /// between the two takes them again at its next start, which changes nothing more.
    /// </summary>
    public static void TakeRestoredPreferences()
    {
        var settings = Data.Exists(Prefs_Settings.SettingsSaveName);
        var saves = Data.Exists(Prefs_Saves.SavesName);
        if (!settings && !saves)
            return;
        if (settings)
            Prefs_Settings.DeserializeData(Data);
        if (saves)
            Prefs_Saves.DeserializeData(Data);
        Preferences.Plain.Flush();
        Preferences.Enciphered.Flush();
        var step = SaveCheckpoint.Current;
        step.StageDelete(Prefs_Settings.SettingsSaveName);
        step.StageDelete(Prefs_Saves.SavesName);
        Save_Manager.CommitSaves();
    }

    Routine? restoreFailedNotice;

    /// <summary>Waits for the map of the reloaded game, then says that the cloud copy could not be used.</summary>
    static IEnumerator<Wait> TellRestoreFailed_CR()
    {
        yield return Wait.Until(() => Hub is { isAtMap: true, ui_Manager.info_Gui: not null });
        yield return Wait.NextFrame;
        ShowPanel(LocalizationDynamic.AnErrorOccured(), LocalizationDynamic.AnErrorOccuredPlease());
    }
}
