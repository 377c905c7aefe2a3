using System.Buffers;
using System.Text;

namespace Brambleholt.Engine.Storage;

#pragma warning disable RS0030 // The storage classes are where the engine touches files.

/// <summary>
/// A folder of the player's files, each of which is replaced whole or not at all. Writes may also run beside the game's
/// thread, and whatever else is asked of the folder meanwhile waits for them.
/// </summary>
/// <param name="beforeWrite">Told a file's name just before it changes. What it throws makes that change fail.</param>
public sealed class DataFolder(string path, Action<string>? beforeWrite = null)
{
    const string PartialSuffix = ".partial";
    const string DamagedSuffix = ".damaged";

    static readonly SearchValues<char> ForbiddenInNames = SearchValues.Create("/\\:*?\"<>|");

    public static DataFolder Current => Application.Current.Data;

    public string FullPath { get; } = Path.GetFullPath(path);

    readonly List<string> setAside = [];
    readonly BackgroundWrites background = new();

    DataFolder(string path, Action<string>? beforeWrite, BackgroundWrites background)
        : this(path, beforeWrite) => this.background = background;

    /// <summary>The files this folder has set aside since it was opened, by their names before.</summary>
    public IReadOnlyList<string> SetAsideFiles => setAside;

    /// <summary>Whether a name stays inside its folder and means the same on every system.</summary>
    public static bool IsValidName(string name) =>
        name is [.., not ('.' or ' ')] && !name.ContainsAny(ForbiddenInNames) && !name.Any(char.IsControl);

    /// <summary>Whether an exception is the disk's or the file's fault, rather than the program's.</summary>
    public static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Where a file lies, to be opened by someone who does not go through the folder: once no write runs.</summary>
    public string PathOf(string name)
    {
        background.Wait();
        return IsValidName(name)
            ? Path.Combine(FullPath, name)
            : throw new ArgumentException($"'{name}' is not a file name.");
    }

    /// <summary>A sub-folder, which comes into being with its first file.</summary>
    public DataFolder Folder(string name) => new(PathOf(name), beforeWrite, background);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Runs writes of this folder on a thread of their own while the game goes on, and gives what they give. Until they
    /// end, every other use of the folder and of its sub-folders waits for them, and so does the next batch.
    /// </summary>
    /// <remarks>They reach the folder through the instance they are given, not through the running game's.</remarks>
    public Task<T> WriteInBackground<T>(Func<T> writes) => background.Start(writes);

    /// <summary>The names of the files directly in this folder, in order.</summary>
    public IReadOnlyList<string> List() =>
        Settled() && Directory.Exists(FullPath)
            ?
            [
                .. new DirectoryInfo(FullPath)
                    .EnumerateFiles()
                    .Where(file => file.Extension != PartialSuffix)
                    .Select(file => file.Name)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>The names of the folders directly in this folder, in order.</summary>
    public IReadOnlyList<string> ListFolders() =>
        Settled() && Directory.Exists(FullPath)
            ?
            [
                .. new DirectoryInfo(FullPath)
                    .EnumerateDirectories()
                    .Select(folder => folder.Name)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>
    /// Deletes what writes that never finished left beside their files, here and in every sub-folder: a game killed
    /// while it wrote leaves its file whole, but the unfinished copy stays until someone sweeps it away. One that
    /// cannot be deleted is left, harmless, since nothing reads it.
    /// </summary>
    internal void SweepUnfinishedWrites()
    {
        background.Wait();
        try
        {
            foreach (
                var partial in Directory.EnumerateFiles(FullPath, "*" + PartialSuffix, SearchOption.AllDirectories)
            )
                File.Delete(partial);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // The next start tries again.
        }
    }

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>
    /// Whether a file holds one whole record as the serializer wrote it, plain or enciphered under this folder's key.
    /// It changes nothing, so it may look into a folder that no game holds.
    /// </summary>
    public bool HoldsWholeRecord(string name)
    {
        var bytes = Read(name);
        if (Serializer.IsWhole(bytes))
            return true;
        try
        {
            return InstallationCipher.OfExistingKey(this)?.Decipher(bytes) is { } plain && Serializer.IsWhole(plain);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    public string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>A small file, read only when it is no larger than it can honestly grow.</summary>
    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
    public byte[] ReadBounded(string name, int maxBytes)
    {
        using var stream = File.OpenRead(PathOf(name));
        if (stream.Length > maxBytes)
            throw new InvalidDataException($"{name} holds {stream.Length} bytes, more than the {maxBytes} it may.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
    public string ReadBoundedText(string name, int maxBytes) => DecodeText(ReadBounded(name, maxBytes));

    /// <summary>The last bytes of a file, at most <paramref name="maxBytes"/> of them, as text from its first whole line.</summary>
    public string ReadTail(string name, int maxBytes)
    {
        using var stream = File.OpenRead(PathOf(name));
        var start = Math.Max(0, stream.Length - maxBytes);
        var bytes = new byte[stream.Length - start];
        stream.Position = start;
        stream.ReadExactly(bytes);
        if (start == 0)
            return DecodeText(bytes);
        var firstLine = bytes.AsSpan().IndexOf((byte)'\n') + 1;
        return firstLine == 0 ? "" : DecodeText(bytes.AsSpan(firstLine));
    }

    /// <summary>Adds bytes to the end of a file, which comes into being if it is not there.</summary>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(name);
        Directory.CreateDirectory(FullPath);
        beforeWrite?.Invoke(name);
        using var stream = new FileStream(target, FileMode.Append, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    static string DecodeText(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(
            bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes
        );

    public T Load<T>(string name) => Serializer.Deserialize<T>(Read(name));

    public void Save<T>(string name, T value) => Write(name, Serializer.Serialize(value));

    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(name);
        var partial = target + PartialSuffix;
        Directory.CreateDirectory(FullPath);
        try
        {
            WriteThrough(partial, bytes);
            beforeWrite?.Invoke(name);
            File.Move(partial, target, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    public void Copy(string name, string newName) => Write(newName, Read(name));

    public void Copy(string name, DataFolder destination, string? newName = null) =>
        destination.Write(newName ?? name, Read(name));

    /// <summary>Moves a file that cannot be used out of harm's way, under a name that nothing else has.</summary>
    /// <returns>The new name, or null when there was no such file.</returns>
    public string? SetAside(string name)
    {
        if (!Exists(name))
            return null;

        var aside = name + DamagedSuffix;
        for (var number = 2; Exists(aside); number++)
            aside = $"{name}{DamagedSuffix}-{number}";
        beforeWrite?.Invoke(name);
        File.Move(PathOf(name), PathOf(aside));
        setAside.Add(name);
        return aside;
    }

    /// <returns>Whether there was such a file.</returns>
    public bool Delete(string name)
    {
        if (!Exists(name))
            return false;

        beforeWrite?.Invoke(name);
        File.Delete(PathOf(name));
        return true;
    }

    /// <summary>Deletes a sub-folder, if it is there, with all that it holds.</summary>
    public void DeleteFolder(string name)
    {
        if (!Directory.Exists(PathOf(name)))
            return;

        beforeWrite?.Invoke(name);
        Directory.Delete(PathOf(name), recursive: true);
    }

    /// <summary>Waits until no write of this folder runs in the background.</summary>
    internal void WaitForWrites() => background.Wait();

    /// <summary>Waits for the writes that run in the background; true, to read within a condition.</summary>
    bool Settled()
    {
        background.Wait();
        return true;
    }

    static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Among these files are a cipher key and an e-mail address, which are no other user's business.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
