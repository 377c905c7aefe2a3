using Brambleholt.Game.Store;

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

    /// <summary>What a player starts with: for a new player, or for one whose files could both not be read.</summary>
    protected abstract void CreateDefaults(bool newUser);

    /// <summary>Quests and tutorial extras keep what earlier scenes put in memory until a file replaces it.</summary>
    protected virtual bool KeepsRootUntilRead => false;

    static DataFolder Data => DataFolder.Current;

    /// <summary>Opens the file: the main file, else the backup, else the defaults.</summary>
    public void Init()
    {
        if (!KeepsRootUntilRead)
            Root = new();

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
    /// Writes the whole record over the main file. The file is replaced whole or not at all, so a full disk leaves
    /// the last good file, and the record stays in memory for the next save.
    /// </summary>
    public void Write()
    {
        try
        {
            Data.Save(Name(MainFile), Root);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Error($"{Name(MainFile)} could not be written, and keeps what it held: {failure.Message}");
        }
    }

    public bool HasMainFile => Data.Exists(Name(MainFile));

    void RestoreFromBackup()
    {
        byte[] bytes;
        try
        {
            bytes = Data.Read(Name(BackupFile));
            var root = Serializer.Deserialize<T>(bytes);
            if (!IsValid(root))
                bytes = Serializer.Serialize(root = Repair(root));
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

        try
        {
            Data.Write(Name(MainFile), bytes);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Error($"{Name(MainFile)} could not be restored from its backup: {failure.Message}");
        }
    }

    T Validated(T root) => IsValid(root) ? root : Repair(root);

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
