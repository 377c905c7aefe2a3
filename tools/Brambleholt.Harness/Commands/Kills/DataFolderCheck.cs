using System.Collections.Immutable;
using System.Text;
using System.Text.Json;
using Brambleholt.Engine.Storage;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands.Kills;

/// <summary>
/// Remembers the files of a data folder as play changes them, and after a kill tells every file that is neither the
/// version last seen nor a whole new one, every file that does not agree with the last step of saving (so that the
/// board, the wallet, the quests and the progress could come from different moments, and a gain count twice), and
/// every sign that the game met a file it could not read.
/// </summary>
public sealed class DataFolderCheck(string path)
{
    const string LockFile = "running.lock";
    const string PartialSuffix = ".partial";
    const string DamagedSuffix = ".damaged";
    const string LogFile = "game.log";
    const string ErrorMark = " Error: ";

    // These are always the serializer's records, so one that does not read whole is torn.
    static readonly ImmutableArray<string> RecordExtensions = [".bin", ".dat", ".key"];
    static readonly ImmutableArray<string> JsonExtensions = [".json", ".letter"];

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, byte[]> seen = [];
    Dictionary<string, DateTime> unfinishedBefore = [];
    long logRead;

    readonly Dictionary<string, int> versions = [];
    readonly List<string> deleted = [];

    /// <summary>The step whose writes a kill cut short, and its files that it had not written yet.</summary>
    (long Generation, List<string> Files)? unfinishedStep;

    /// <summary>How many kills fell in the middle of a step of saving, leaving some of its files behind it.</summary>
    public int CutSteps { get; private set; }

    /// <summary>The files that the game deleted, in order.</summary>
    public IReadOnlyList<string> Deleted => deleted;

    /// <summary>How many new versions of files the looks have found, those after a kill included.</summary>
    public int NewVersions => versions.Values.Sum();

    /// <summary>The files that play wrote, each with its count of new versions, the most written first.</summary>
    public string WrittenFiles =>
        string.Join(", ", versions.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));

    /// <summary>How many writes a kill left half done beside their files, which the files themselves never show.</summary>
    public int HalfDoneWrites { get; private set; }

    /// <summary>Puts another player's files in the folder, and takes them as the old versions.</summary>
    public void StartAfresh(Action<string> makePlayer)
    {
        seen.Clear();
        unfinishedBefore.Clear();
        unfinishedStep = null;
        Directory.Delete(path, recursive: true);
        makePlayer(path);
        foreach (var file in Files())
            seen[file] = File.ReadAllBytes(file);
        var log = new FileInfo(Path.Combine(path, LogFile));
        logRead = log.Exists ? log.Length : 0;
    }

    /// <summary>Takes the versions that are there now as the old ones.</summary>
    public void Remember()
    {
        foreach (var file in Files())
            if (TryRead(file) is { } bytes && !IsSeen(file, bytes))
            {
                CountVersion(file);
                seen[file] = bytes;
            }
    }

    /// <summary>The faults of the killed game's folder, whose files as they are become the old versions.</summary>
    public List<string> AfterKill(out int changed)
    {
        var faults = new List<string>();
        var unfinished = Directory
            .EnumerateFiles(path, "*" + PartialSuffix, SearchOption.AllDirectories)
            .ToDictionary(file => file, File.GetLastWriteTimeUtc);
        foreach (var (file, written) in unfinished)
            if (unfinishedBefore.GetValueOrDefault(file) == written)
                faults.Add($"{Relative(file)}, a write that an earlier kill cut short, outlived the next start");
            else
                HalfDoneWrites++;
        unfinishedBefore = unfinished;
        var now = Files().ToHashSet();
        changed = 0;
        foreach (var file in now)
        {
            var bytes = File.ReadAllBytes(file);
            if (IsSeen(file, bytes))
                continue;
            changed++;
            CountVersion(file);
            if (file.Contains(DamagedSuffix, StringComparison.Ordinal))
                faults.Add($"the game could not read a file and set it aside as {Relative(file)}");
            else if (WhyNotWhole(file, bytes) is { } why)
                faults.Add($"{Relative(file)} {why}");
            seen[file] = bytes;
        }
        // A kill deletes nothing: a file that is gone is one the game chose to delete, as a level's board on a restart.
        foreach (var file in seen.Keys.Where(file => !now.Contains(file)).ToList())
        {
            deleted.Add(Relative(file));
            seen.Remove(file);
        }
        var logged = NewLogLines();
        faults.AddRange(Disagreements(logged.Any(line => line.Contains(SaveCheckpoint.OpenedMark))));
        faults.AddRange(
            logged
                .Where(line => line.Contains(ErrorMark, StringComparison.Ordinal))
                .Select(line => $"the game logged: {line}")
        );

        return faults;
    }

    /// <summary>
    /// The files that hold something other than what the last step of saving wrote to them. Only the files of the
    /// last step may lag behind it, cut off while it wrote them, and the next start that opens its saves must finish
    /// them; one killed before it got so far is given until the next.
    /// </summary>
    public List<string> Disagreements(bool savesOpened)
    {
        var journal = Path.Combine(path, SaveCheckpoint.JournalName);
        if (!File.Exists(journal))
            return [];
        SaveJournal step;
        try
        {
            step = new DataFolder(path).Load<SaveJournal>(SaveCheckpoint.JournalName);
        }
        catch (InvalidDataException failure)
        {
            return [$"{SaveCheckpoint.JournalName} cannot be read: {failure.Message}"];
        }
        var faults = new List<string>();
        if (unfinishedStep is var (generation, files) && generation == step.generation && savesOpened)
            faults.AddRange(
                files
                    .Where(file => !Agrees(file, step))
                    .Select(file =>
                        $"{file} was left behind by step {generation}, and the next start did not finish it"
                    )
            );
        var lagging = new List<string>();
        var inLastStep = step.entries.Select(entry => entry.name).ToHashSet();
        foreach (var name in step.checksums.Keys.Concat(inLastStep).Distinct())
            if (!Agrees(name, step))
            {
                if (inLastStep.Contains(name))
                    lagging.Add(name);
                else
                    faults.Add($"{name} does not hold what step {step.generation} of saving says it does");
            }
        var carried = unfinishedStep is { } earlier && earlier.Generation == step.generation && !savesOpened;
        CutSteps += lagging.Count > 0 && !carried ? 1 : 0;
        unfinishedStep = lagging.Count > 0 ? (step.generation, lagging) : null;
        return faults;
    }

    /// <summary>Whether the file holds what the step says it last wrote there, or is gone if the step deleted it.</summary>
    bool Agrees(string name, SaveJournal step)
    {
        var file = Path.Combine(path, name);
        if (!step.checksums.TryGetValue(name, out var checksum))
            return !File.Exists(file);
        return File.Exists(file) && SaveCheckpoint.Checksum(File.ReadAllBytes(file)).AsSpan().SequenceEqual(checksum);
    }

    static string? WhyNotWhole(string file, byte[] bytes)
    {
        var name = Path.GetFileName(file);
        var folder = new DataFolder(Path.GetDirectoryName(file)!);
        if (bytes.Length == 0)
            return "is empty";
        if (folder.HoldsWholeRecord(name))
            return null;
        if (RecordExtensions.Contains(Path.GetExtension(name)))
            return "is torn: it does not read as a whole record";
        if (!IsText(bytes))
            return "is torn: it is not whole text";
        if (JsonExtensions.Contains(Path.GetExtension(name)) && !IsJson(bytes))
            return "is torn: it is not whole JSON";
        if (Path.GetExtension(name) == ".log" && bytes[^1] != '\n')
            return "is torn: its last line is cut";
        return null;
    }

    /// <summary>The lines that the game logged since the last look.</summary>
    string[] NewLogLines()
    {
        var log = Path.Combine(path, LogFile);
        if (!File.Exists(log))
            return [];
        var text = File.ReadAllBytes(log);
        // A full log starts afresh, and its older lines move aside.
        var from = text.Length >= logRead ? logRead : 0;
        logRead = text.Length;
        return Encoding.UTF8.GetString(text, (int)from, (int)(text.Length - from)).Split('\n');
    }

    void CountVersion(string file) => versions[Relative(file)] = versions.GetValueOrDefault(Relative(file)) + 1;

    bool IsSeen(string file, byte[] bytes) => seen.TryGetValue(file, out var old) && old.AsSpan().SequenceEqual(bytes);

    IEnumerable<string> Files() =>
        Directory
            .EnumerateFiles(path, "*", SearchOption.AllDirectories)
            .Where(file =>
                Path.GetFileName(file) != LockFile && !file.EndsWith(PartialSuffix, StringComparison.Ordinal)
            );

    string Relative(string file) => Path.GetRelativePath(path, file);

    // A file that is renamed over or deleted while it is read is taken at the next look.
    static byte[]? TryRead(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static bool IsText(byte[] bytes)
    {
        try
        {
            StrictUtf8.GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }

    static bool IsJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
