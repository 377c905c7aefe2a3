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
/// every step wrote to each file, so a look into the folder can tell whether its files agree. The steps that play makes
/// as it goes put their files on the disk beside the game's thread (<see cref="CommitInBackground"/>), so that no frame
/// waits for the disk; anything else that saves, or reads the folder, waits for such a step first.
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

    /// <summary>The step whose files are being written beside the game's thread, if one is.</summary>
    (Step Step, Task<Outcome> Writing)? flight;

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
        if (order.Count > 0 || IsFailing)
            onceOnDisk.Add(action);
        else if (flight is { Step: var step })
            step.OnceOnDisk.Add(action);
        else
            action();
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
        Land();
        if (staged.ContainsKey(name))
            Commit();
    }

    /// <summary>Forgets what waits, and saves nothing more in this run: every save has been erased.</summary>
    public void Close()
    {
        Discard();
        closed = true;
    }

    /// <summary>Forgets what waits, once a step that is being written has landed.</summary>
    public void Discard()
    {
        Land();
        Forget();
    }

    void Forget()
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
        Land();
        if (order.Count == 0)
            return !IsFailing;
        var step = Begin();
        return Finish(step, Write(Data, step.Next));
    }

    /// <summary>
    /// Writes the waiting changes as one step, as <see cref="Commit"/> does, but puts them on the disk beside the
    /// game's thread. What became of them is taken by <see cref="TakeLanded"/> on a later frame, or by whatever saves
    /// next.
    /// </summary>
    public void CommitInBackground()
    {
        Land();
        if (order.Count == 0)
            return;
        var step = Begin();
        var data = Data;
        flight = (step, data.WriteInBackground(() => Write(data, step.Next)));
    }

    /// <summary>Takes what became of a step written in the background once it has landed; tells whether one had.</summary>
    public bool TakeLanded()
    {
        if (flight is not { Writing.IsCompleted: true })
            return false;
        Land();
        return true;
    }

    /// <summary>Waits for the step being written in the background, if there is one, and takes what became of it.</summary>
    void Land()
    {
        if (flight is not var (step, writing))
            return;
        flight = null;
        Finish(step, writing.Result);
    }

    /// <summary>Takes the waiting changes into a step, with what waits for it, and makes the step's journal.</summary>
    Step Begin()
    {
        // The first step of a run finishes the last one before it, whoever asks first.
        if (!opened)
            Recover();

        var contents = order.Select(name => (name, staged[name])).ToList();
        var entries = contents.Select(change => new SaveJournal.Entry(change.name, change.Item2?.Invoke())).ToList();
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

        var step = new Step(next, contents, [.. afterCommit], [.. onceOnDisk]);
        onceOnDisk.Clear();
        Forget();
        return step;
    }

    /// <summary>Puts a step on the disk: its journal, then its files. It touches nothing of the game's.</summary>
    static Outcome Write(DataFolder data, SaveJournal next)
    {
        try
        {
            data.Save(JournalName, next);
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            return new(failure, []);
        }
        var unwritten = new List<(SaveJournal.Entry, Exception)>();
        foreach (var entry in next.entries)
            if (TryPut(data, entry) is { } failure)
                unwritten.Add((entry, failure));
        return new(null, unwritten);
    }

    /// <summary>Takes what became of a step on the disk, and tells whether all of it got there.</summary>
    bool Finish(Step step, Outcome outcome)
    {
        if (outcome.JournalFailure is { } refused)
        {
            // The step left every file as it was: its changes wait again, under any made since.
            TakeBack(step);
            Failed(refused);
            return false;
        }

        journal = step.Next;
        foreach (var (entry, failure) in outcome.Unwritten)
        {
            LogUnwritten(entry.name, failure);
            // A change made since the step began goes with the next one anyway.
            if (staged.ContainsKey(entry.name))
                continue;
            var content = entry.content;
            if (content is null)
                StageDelete(entry.name);
            else
                Stage(entry.name, () => content);
        }
        var allWritten = outcome.Unwritten.Count == 0;
        IsFailing = !allWritten;
        // What waits for a file to be written, as dropping an earlier release's file, waits for the step that writes it.
        if (allWritten)
            foreach (var callback in step.Written)
                callback();
        else
            afterCommit.AddRange(step.Written);
        // The step is on the disk with its journal, which the next start finishes from if a file lags behind.
        foreach (var action in step.OnceOnDisk)
            action();
        return allWritten;
    }

    /// <summary>Puts the changes of a step that did not reach the disk back among those that wait, before any newer.</summary>
    void TakeBack(Step step)
    {
        var newer = order.ToList();
        order.Clear();
        foreach (var (name, content) in step.Contents)
        {
            order.Add(name);
            staged.TryAdd(name, content);
        }
        order.AddRange(newer.Where(name => !step.Contents.Any(change => change.Name == name)));
        afterCommit.InsertRange(0, step.Written);
        onceOnDisk.InsertRange(0, step.OnceOnDisk);
    }

    /// <summary>
    /// Brings the files up to the last step in the journal, at a start before any of them is read: a game killed while
    /// it wrote a step left some of them behind. A journal that cannot be read is left alone, as are its files.
    /// </summary>
    public void Recover()
    {
        if (opened)
            Commit();
        Land();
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
                if (TryPut(Data, entry) is { } failure)
                    LogUnwritten(entry.name, failure);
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

    /// <summary>Writes or deletes one file of a step; gives what went wrong, if the disk refused.</summary>
    static Exception? TryPut(DataFolder data, SaveJournal.Entry entry)
    {
        try
        {
            if (entry.content is null)
                data.Delete(entry.name);
            else
                data.Write(entry.name, entry.content);
            return null;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            return failure;
        }
    }

    static void LogUnwritten(string name, Exception failure) =>
        Log.Error($"{name} could not be written, and keeps what it held until the next try: {failure.Message}");

    void Failed(Exception failure)
    {
        if (!IsFailing)
            Log.Error($"Nothing could be saved, and the game keeps trying: {failure.Message}");
        IsFailing = true;
    }

    public static byte[] Checksum(ReadOnlySpan<byte> content) => SHA256.HashData(content);

    /// <summary>A step of saving: its journal, the changes it took, and what waits for it to be written.</summary>
    sealed record Step(
        SaveJournal Next,
        List<(string Name, Func<byte[]>? Content)> Contents,
        List<Action> Written,
        List<Action> OnceOnDisk
    );

    /// <summary>What became of a step on the disk: refused whole, or written but for these files.</summary>
    sealed record Outcome(Exception? JournalFailure, List<(SaveJournal.Entry Entry, Exception Failure)> Unwritten);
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
