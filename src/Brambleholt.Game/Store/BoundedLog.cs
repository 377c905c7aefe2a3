using System.Text;

namespace Brambleholt.Game.Store;

/// <summary>
/// A line log kept in the data folder that never grows past its size: when a line would overflow it, the older half
/// of the file goes. Nothing in it leaves the machine. A line is appended, and only the half that stays is ever read,
/// so a file grown huge by some other hand costs no more than one of its proper size.
/// </summary>
public sealed class BoundedLog(string fileName, int maxBytes)
{
    public string FileName => fileName;

    /// <summary>Adds a line; a full disk or an unwritable folder costs the line, never the game.</summary>
    public void Append(string line)
    {
        try
        {
            var data = DataFolder.Current;
            var bytes = Encoding.UTF8.GetBytes(line.ReplaceLineEndings(" ") + "\n");
            if (bytes.Length > maxBytes)
                bytes = [.. Encoding.UTF8.GetBytes(TrimmedTo(line.ReplaceLineEndings(" "), maxBytes - 1)), (byte)'\n'];
            var size = data.Exists(fileName) ? data.SizeOf(fileName) : 0;
            if (size + bytes.Length <= maxBytes)
            {
                data.Append(fileName, bytes);
                return;
            }
            var kept = size == 0 ? "" : data.ReadTail(fileName, Math.Max(0, maxBytes / 2 - bytes.Length));
            data.Write(fileName, [.. Encoding.UTF8.GetBytes(kept), .. bytes]);
        }
        catch (Exception problem) when (DataFolder.IsFailure(problem))
        {
            Log.Warning($"Could not write {fileName}: {problem.Message}");
        }
    }

    /// <summary>The lines, at most a full file's worth of the newest ones.</summary>
    public IReadOnlyList<string> Lines()
    {
        var data = DataFolder.Current;
        return data.Exists(fileName)
            ? data.ReadTail(fileName, maxBytes).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            : [];
    }

    static string TrimmedTo(string text, int bytes)
    {
        var length = Math.Min(text.Length, bytes);
        while (length > 0 && Encoding.UTF8.GetByteCount(text.AsSpan(0, length)) > bytes)
            length--;
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        return text[..length];
    }
}
