using System.Text;
using System.Text.Json;
using Brambleholt.Engine.Storage;

namespace Brambleholt.Harness.Commands.Kills;

/// <summary>
/// Remembers the files of a data folder as play changes them, and after a kill tells every file that is neither the
/// version last seen nor a whole new one, and every sign that the game met a file it could not read.
/// </summary>
sealed class DataFolderCheck(string path)
{
    const string LockFile = "running.lock";
    const string PartialSuffix = ".partial";
    const string DamagedSuffix = ".damaged";
    const string LogFile = "game.log";
    const string ErrorMark = " Error: ";

    // These are always the serializer's records, so one that does not read whole is torn.
    static readonly string[] RecordExtensions = [".bin", ".dat", ".key"];
    static readonly string[] JsonExtensions = [".json", ".letter"];

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, byte[]> seen = [];
    long logRead;

    /// <summary>How many new versions of files the looks have found, those after a kill included.</summary>
    public int NewVersions { get; private set; }

    /// <summary>Takes the versions that are there now as the old ones.</summary>
    public void Remember()
    {
        foreach (var file in Files())
            if (TryRead(file) is { } bytes && !IsSeen(file, bytes))
            {
                NewVersions++;
                seen[file] = bytes;
            }
    }

    /// <summary>The faults of the killed game's folder, whose files as they are become the old versions.</summary>
    public List<string> AfterKill(out int changed)
    {
        var faults = new List<string>();
        var now = Files().ToHashSet();
        changed = 0;
        foreach (var file in now)
        {
            var bytes = File.ReadAllBytes(file);
            if (IsSeen(file, bytes))
                continue;
            changed++;
            if (WhyNotWhole(file, bytes) is { } why)
                faults.Add($"{Relative(file)} {why}");
            seen[file] = bytes;
        }
        NewVersions += changed;
        foreach (var file in seen.Keys.Where(file => !now.Contains(file)).ToList())
        {
            faults.Add($"{Relative(file)} has vanished");
            seen.Remove(file);
        }
        faults.AddRange(
            now.Where(file => file.Contains(DamagedSuffix, StringComparison.Ordinal))
                .Select(file => $"the game could not read a file and set it aside as {Relative(file)}")
        );
        faults.AddRange(NewErrors());

        return faults;
    }

    string? WhyNotWhole(string file, byte[] bytes)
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

    /// <summary>The errors that the game logged since the last look.</summary>
    IEnumerable<string> NewErrors()
    {
        var log = Path.Combine(path, LogFile);
        if (!File.Exists(log))
            return [];
        var text = File.ReadAllBytes(log);
        // A full log starts afresh, and its older lines move aside.
        var from = text.Length >= logRead ? logRead : 0;
        logRead = text.Length;
        return Encoding
            .UTF8.GetString(text, (int)from, (int)(text.Length - from))
            .Split('\n')
            .Where(line => line.Contains(ErrorMark, StringComparison.Ordinal))
            .Select(line => $"the game logged: {line}");
    }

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
