using System.Security.Cryptography;

namespace Brambleholt.Game.Saves;

/// <summary>
/// Writes what play has changed as one step, so that a game killed at any moment leaves files that belong to one
/// moment of play: every file of a step, or none of them. A step's files first go, whole, into one record, the
/// journal; only when the journal is on the disk do they go over their old versions. A start that finds the files
/// behind their journal finishes the step before anything reads them.
/// </summary>
/// <remarks>
/// The save files and boards hand their changes here instead of writing them; <see cref="Commit"/> writes them
/// together, at a moment when the board is settled. The journal also names, with a checksum, the last content that
/// every step wrote to each file, so a look into the folder can tell whether its files agree.
/// </remarks>
public sealed class SaveCheckpoint
{
    public const string JournalName = "Journal.bin";

    /// <summary>What the log says once a start has brought its files up to the journal.</summary>
    public const string OpenedMark = "The saves are opened";

    /// <summary>What each file will hold, in the order first changed; null deletes it.</summary>
    readonly Dictionary<string, Func<byte[]>?> staged = [];
    readonly List<string> order = [];
    readonly List<Action> afterCommit = [];
    readonly List<Action> onceOnDisk = [];

    SaveJournal journal = new();
    bool closed;

    /// <summary>Whether this run has read the journal, which every step builds on.</summary>
    bool opened;

    public static SaveCheckpoint Current => Application.Current.State<SaveCheckpoint>();

    /// <summary>Made by the running game on first use; what waits when it closes is written then.</summary>
    public SaveCheckpoint() => Application.Current.Quitting += () => Commit();

    static DataFolder Data => DataFolder.Current;

    /// <summary>Whether changes wait for the next step.</summary>
    public bool HasStaged => order.Count > 0;

    /// <summary>The number of the last step on the disk.</summary>
    public long Generation => journal.generation;

    /// <summary>
    /// Whether the last step failed to reach the disk; its changes wait in memory, and the next one tries again.
    /// </summary>
    public bool IsFailing { get; private set; }

    /// <summary>The file's next content, made when the step is written: the last change before the step wins.</summary>
    public void Stage(string name, Func<byte[]> content, Action? written = null)
    {
        if (closed)
            return;
        if (!staged.ContainsKey(name))
            order.Add(name);
        staged[name] = content;
        if (written is not null)
            afterCommit.Add(written);
    }

    /// <summary>
    /// Runs once every change that waits now is on the disk, or would be finished from the journal at the next start:
    /// at once when nothing waits. What is told to the world outside the saves, as a purchase confirmed to the store,
    /// must not run ahead of what the saves hold of it.
    /// </summary>
    public void OnceOnDisk(Action action)
    {
        if (order.Count == 0 && !IsFailing)
            action();
        else
            onceOnDisk.Add(action);
    }

    /// <summary>The file goes with the next step, which also drops any change still waiting for it.</summary>
    public void StageDelete(string name)
    {
        if (closed)
            return;
        if (!staged.ContainsKey(name))
            order.Add(name);
        staged[name] = null;
    }

    /// <summary>Writes what waits if the file is among it, so that a read of the file finds its last content.</summary>
    public void CommitBeforeReading(string name)
    {
        if (staged.ContainsKey(name))
            Commit();
    }

    /// <summary>Forgets what waits, and saves nothing more in this run: every save has been erased.</summary>
    public void Close()
    {
        Discard();
        closed = true;
    }

    /// <summary>Forgets what waits.</summary>
    public void Discard()
    {
        staged.Clear();
        order.Clear();
        afterCommit.Clear();
    }

    /// <summary>
    /// Writes the waiting changes as one step, and tells whether they reached the disk. A step whose journal could
    /// not be written leaves every file as it was and keeps the changes for the next try; once the journal is
    /// written, the step counts, and a file that could not follow it is tried again with the next step and at the
    /// next start.
    /// </summary>
    public bool Commit()
    {
        if (order.Count == 0)
            return !IsFailing;
        // The first step of a run finishes the last one before it, whoever asks first.
        if (!opened)
            Recover();

        var entries = order.Select(name => new SaveJournal.Entry(name, staged[name]?.Invoke())).ToList();
        var next = new SaveJournal
        {
            generation = journal.generation + 1,
            entries = entries,
            checksums = new(journal.checksums),
        };
        foreach (var entry in entries)
            if (entry.content is null)
                next.checksums.Remove(entry.name);
            else
                next.checksums[entry.name] = Checksum(entry.content);

        try
        {
            Data.Save(JournalName, next);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Failed(failure);
            return false;
        }

        journal = next;
        var callbacks = afterCommit.ToList();
        var counted = onceOnDisk.ToList();
        onceOnDisk.Clear();
        Discard();
        var allWritten = true;
        foreach (var entry in entries)
            if (!TryPut(entry))
            {
                allWritten = false;
                var content = entry.content;
                if (content is null)
                    StageDelete(entry.name);
                else
                    Stage(entry.name, () => content);
            }
        IsFailing = !allWritten;
        // What waits for a file to be written, as dropping an earlier release's file, waits for the step that writes it.
        if (allWritten)
            foreach (var callback in callbacks)
                callback();
        else
            afterCommit.AddRange(callbacks);
        // The step is on the disk with its journal, which the next start finishes from if a file lags behind.
        foreach (var action in counted)
            action();
        return allWritten;
    }

    /// <summary>
    /// Brings the files up to the last step in the journal, at a start before any of them is read: a game killed while
    /// it wrote a step left some of them behind. A journal that cannot be read is left alone, as are its files.
    /// </summary>
    public void Recover()
    {
        if (opened)
            Commit();
        opened = true;
        journal = new();
        IsFailing = false;
        closed = false;
        if (!Data.Exists(JournalName))
            return;
        try
        {
            journal = Data.Load<SaveJournal>(JournalName);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Warning($"{JournalName} cannot be read, and the files stay as they are: {failure.Message}");
            return;
        }
        var finished = 0;
        foreach (var entry in journal.entries)
            if (!HoldsEntry(entry))
            {
                finished++;
                TryPut(entry);
            }
        Log.Info(
            $"{OpenedMark} at step {journal.generation}"
                + (finished > 0 ? $", which was cut short and is finished now ({finished} files)." : ".")
        );
    }

    /// <summary>Whether a file holds what the journal says the last step wrote to it.</summary>
    static bool HoldsEntry(SaveJournal.Entry entry)
    {
        try
        {
            if (entry.content is null)
                return !Data.Exists(entry.name);
            return Data.Exists(entry.name) && Data.Read(entry.name).AsSpan().SequenceEqual(entry.content);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            return false;
        }
    }

    static bool TryPut(SaveJournal.Entry entry)
    {
        try
        {
            if (entry.content is null)
                Data.Delete(entry.name);
            else
                Data.Write(entry.name, entry.content);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            Log.Error(
                $"{entry.name} could not be written, and keeps what it held until the next try: {failure.Message}"
            );
            return false;
        }
    }

    void Failed(Exception failure)
    {
        if (!IsFailing)
            Log.Error($"Nothing could be saved, and the game keeps trying: {failure.Message}");
        IsFailing = true;
    }

    public static byte[] Checksum(ReadOnlySpan<byte> content) => SHA256.HashData(content);
}

/// <summary>The last step of saving: the files it wrote, and the checksum of what every step last wrote to each file.</summary>
[MemoryPackable]
public sealed partial class SaveJournal
{
    public long generation;
    public List<Entry> entries = [];
    public Dictionary<string, byte[]> checksums = [];

    [MemoryPackable]
    public sealed partial class Entry
    {
        public string name = "";

        /// <summary>Null when the step deleted the file.</summary>
        public byte[]? content;

        [MemoryPackConstructor]
        public Entry() { }

        public Entry(string name, byte[]? content) => (this.name, this.content) = (name, content);
    }
}
