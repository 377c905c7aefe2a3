using System.Globalization;
using System.Text.RegularExpressions;

namespace Brambleholt.Engine.Text;

/// <summary>A stretch of text in one colour (none: the label's own), or one icon of the label's set.</summary>
readonly record struct TextSpan(string Text, Color? Color = null, int? Icon = null);

/// <summary>Reads the tags in a label's text. Whatever is not a known tag is ordinary text.</summary>
static partial class RichText
{
    [GeneratedRegex("<color=#(?<color>[0-9A-Fa-f]{6})>|(?<close></color>)|<sprite=(?<icon>[0-9]{1,3})>|<br>")]
    private static partial Regex Tag { get; }

    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        var read = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            AddText(text[read..tag.Index]);
            read = tag.Index + tag.Length;

            if (tag.Groups["color"] is { Success: true } color)
                colors.Push(Color.Rgb(Convert.ToUInt32(color.Value, 16)));
            else if (tag.Groups["close"].Success)
                colors.TryPop(out _);
            else if (tag.Groups["icon"] is { Success: true } icon)
                spans.Add(new("", Icon: int.Parse(icon.Value, CultureInfo.InvariantCulture)));
            else
                AddText("\n");
        }

        AddText(text[read..]);
        return spans;

        void AddText(string stretch)
        {
            if (stretch.Length > 0)
                spans.Add(new(stretch, colors.TryPeek(out var color) ? color : null));
        }
    }
}
