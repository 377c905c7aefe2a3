using System.Text;

namespace Brambleholt.Game.Store;

/// <summary>
/// A line log kept in the data folder that never grows past its size: when a line would overflow it, the older half
/// of the file goes. Nothing in it leaves the machine.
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
            var text = data.Exists(fileName) ? data.ReadText(fileName) : "";
            text += line.ReplaceLineEndings(" ") + "\n";
            while (Encoding.UTF8.GetByteCount(text) > maxBytes && text.Length > 0)
            {
                var cut = text.IndexOf('\n', text.Length / 2);
                text = cut < 0 ? "" : text[(cut + 1)..];
            }
            data.WriteText(fileName, text);
        }
        catch (Exception problem) when (DataFolder.IsFailure(problem))
        {
            Log.Warning($"Could not write {fileName}: {problem.Message}");
        }
    }

    public IReadOnlyList<string> Lines()
    {
        var data = DataFolder.Current;
        return data.Exists(fileName) ? data.ReadText(fileName).Split('\n', StringSplitOptions.RemoveEmptyEntries) : [];
    }
}
