using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// One save file of the game: the single in-memory root record, its main file and the backup that each good load
/// refreshes. Every save file opens, falls back and writes the same way; each class says only what differs.
/// </summary>
public abstract class SaveFile<T>
    where T : class, new()
{
    public const string LoadStep = "LoadSerializedSave";
    public const string LoadBackupStep = "LoadSerializedBackupSave";
    public const string WriteBackupStep = "WriteBackupSave";
    public const string CacheLegacyStep = "CacheLegacySave";
    public const string MigrateLegacyStep = "MigrateLegacySave";

    /// <summary>The record that the whole game reads and edits, and that every save writes whole.</summary>
    public T Root { get; set; } = new();

    /// <summary>The main file's name, as "/SG.bin" is written.</summary>
    protected abstract string MainFile { get; }

    protected abstract string BackupFile { get; }

    /// <summary>The report of a failed step, with {0} the step and {1} what went wrong.</summary>
    protected abstract string ReportText { get; }

    /// <summary>Whether the record and every container in it that the class relies on exist.</summary>
    protected abstract bool IsValid(T root);

    /// <summary>A usable record made from one that failed its validity test.</summary>
    protected abstract T Repair(T root);

    /// <summary>
    /// The record with every value brought into the range that play can reach. A file whose checksum holds can still
    /// carry a negative wallet or a count on the edge of wrapping round, from another hand or another device.
    /// </summary>
    protected virtual T Bounded(T root) => root;

    /// <summary>The record with whatever it keeps by a scene's earlier name moved to the scene's present name.</summary>
    protected virtual T Renamed(T root) => root;

    /// <summary>What a player starts with: for a new player, or for one whose files could both not be read.</summary>
    protected abstract void CreateDefaults(bool newUser);

    /// <summary>Quests and tutorial extras keep what earlier scenes put in memory until a file replaces it.</summary>
    protected virtual bool KeepsRootUntilRead => false;

    /// <summary>The short code of the key-value file that an earlier release wrote for this save, if it had one.</summary>
    protected virtual string? LegacyCode => null;

    /// <summary>Takes the earlier release's values, read into memory, into the fresh record.</summary>
    protected virtual void Migrate(string legacyCode) { }

    /// <summary>Whether the migrated record is written at once and the old file dropped, rather than at the next save.</summary>
    protected virtual bool WritesAfterMigration => false;

    /// <summary>
    /// Whether the save goes on without the earlier release's file when it cannot be read, opening the new files as if
    /// it were not there. Either way the old file stays, to be tried again at the next start.
    /// </summary>
    protected virtual bool GoesOnWithoutLegacy(string legacyCode) => true;

    /// <summary>Whether this run took the earlier release's values; a file that could not be read is never dropped.</summary>
    bool legacyTaken;

    static DataFolder Data => DataFolder.Current;

    /// <summary>Opens the file: the main file, else the backup, else the defaults.</summary>
    public void Init()
    {
        SaveCheckpoint.Current.CommitBeforeReading(Name(MainFile));
        if (!KeepsRootUntilRead)
            Root = new();

        if (TryMigrateLegacy())
            return;

        if (!Data.Exists(Name(MainFile)) && !Data.Exists(Name(BackupFile)))
        {
            CreateDefaults(newUser: true);
            return;
        }

        try
        {
            Root = Validated(Data.Load<T>(Name(MainFile)));
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Report(LoadStep, failure);
            // What could not be read is kept, never overwritten: the backup takes its place.
            SetAside(MainFile);
            RestoreFromBackup();
            return;
        }

        // A backup that cannot be written leaves the record as loaded: the game goes on with it.
        try
        {
            Data.Save(Name(BackupFile), Root);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Report(WriteBackupStep, failure);
        }
    }

    /// <summary>
    /// Hands the whole record to the next step of saving, which writes it together with the board and the other
    /// files that changed, so that they always agree. The file is replaced whole or not at all: a full disk leaves
    /// the last good file, and the record waits in memory for the next try.
    /// </summary>
    public void Write(Action? written = null) =>
        SaveCheckpoint.Current.Stage(Name(MainFile), () => Serializer.Serialize(Root), written);

    /// <summary>Writes the record and then drops the earlier release's file, which stays while the new one is not written.</summary>
    public void WriteAndDeleteLegacy() => Write(legacyTaken ? DeleteLegacy : null);

    /// <summary>Whether the earlier release's file is still there to be migrated.</summary>
    public bool HasLegacyFile => LegacyCode is { } code && LegacySaves.Exists(code, Save_Manager.settings);

    /// <summary>Drops the earlier release's file from disk and from memory, once its values are saved anew.</summary>
    public void DeleteLegacy()
    {
        if (!legacyTaken || LegacyCode is not { } code || !LegacySaves.Exists(code, Save_Manager.settings))
            return;
        LegacySaves.DeleteFile(code, Save_Manager.settings);
        LegacySaves.DeleteFile(code, Save_Manager.settingsCache);
        legacyTaken = false;
    }

    /// <summary>
    /// An earlier release's file takes the place of the new ones for this start, and true says that it did. One that
    /// cannot be read is reported and left where it is, never deleted.
    /// </summary>
    protected bool TryMigrateLegacy()
    {
        if (!HasLegacyFile)
            return false;
        var code = LegacyCode!;
        var step = CacheLegacyStep;
        try
        {
            LegacySaves.CacheFile(code, Save_Manager.settingsCache);
            step = MigrateLegacyStep;
            Migrate(code);
            legacyTaken = true;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Report(step, failure);
            if (!GoesOnWithoutLegacy(code))
                return true;
            if (!KeepsRootUntilRead)
                Root = new();
            return false;
        }

        if (WritesAfterMigration)
            WriteAndDeleteLegacy();
        return true;
    }

    void RestoreFromBackup()
    {
        byte[] bytes;
        try
        {
            bytes = Data.Read(Name(BackupFile));
            var root = Validated(Serializer.Deserialize<T>(bytes));
            bytes = Serializer.Serialize(root);
            Root = root;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Report(LoadBackupStep, failure);
            SetAside(BackupFile);
            Root = new();
            CreateDefaults(newUser: false);
            return;
        }

        // The main file comes back as a step of saving, so that it agrees with the journal.
        SaveCheckpoint.Current.Stage(Name(MainFile), () => bytes);
        if (!Save_Manager.CommitSaves())
            Log.Error($"{Name(MainFile)} could not be restored from its backup, and is tried again.");
    }

    T Validated(T root) => Bounded(Renamed(IsValid(root) ? root : Repair(root)));

    void Report(string step, Exception failure) =>
        BackendManager.ReportCrash(string.Format(ReportText, step, failure.Message));

    static void SetAside(string file)
    {
        try
        {
            Data.SetAside(Name(file));
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Error($"{Name(file)} could not be set aside: {failure.Message}");
        }
    }

    /// <summary>The names are written with the folder's separator in front; the data folder wants the bare name.</summary>
    static string Name(string file) => file.TrimStart('/');
}
