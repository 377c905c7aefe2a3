using System.Text;

namespace Brambleholt.Engine.Storage;

#pragma warning disable RS0030 // The storage classes are where the engine touches files.

/// <summary>Lines appended to a file of bounded size. A full file becomes "name.old", in place of the one before.</summary>
public sealed class LogFile(DataFolder folder, string name, int maxBytes = LogFile.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 512 * 1024;

    readonly string path = folder.PathOf(name);

    /// <returns>False when the disk refused. It never throws: there would be nowhere left to report that.</returns>
    public bool Append(string line)
    {
        var text = Encoding.UTF8.GetBytes(line);
        byte[] bytes = [.. text.AsSpan(0, Math.Min(text.Length, maxBytes - 1)), (byte)'\n'];
        try
        {
            Directory.CreateDirectory(folder.FullPath);
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, bytes);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFailure(failure))
        {
            return false;
        }
    }
}
