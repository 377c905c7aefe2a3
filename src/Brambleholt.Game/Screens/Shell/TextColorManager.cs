using System.Globalization;
using System.Text.RegularExpressions;

namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// Colours the words that translators mark with a symbol, so that they never write colour codes. Each symbol opens a
/// colour where it first stands and closes it where it next stands; a "/" before a symbol keeps it as it is.
/// </summary>
public sealed partial class TextColorManager : Component
{
    public const string Tag = "TextColorManager";

    const string Escape = "/";
    const string LineBreakTag = "<br>";

    // The placeholders of the two symbols that can be escaped. No symbol may be one of them.
    const string EscapedItem = "|1";
    const string EscapedAction = "|2";

    /// <summary>One entry per symbol, applied in this order: "$" marks a thing's name, "%" something to do.</summary>
    public CustomColors[] customColors =
    [
        new()
        {
            symbol = "$",
            colorMain = Palette.Link,
            colorItemChain = Palette.Link,
            colorSelectionInfo = Palette.Link,
        },
        new()
        {
            symbol = "%",
            colorMain = Palette.Good,
            colorItemChain = Palette.Good,
            colorSelectionInfo = Palette.Good,
        },
    ];

    public int itemArrayIndex;
    public int actionArrayIndex = 1;

    public string color_end = "</color>";

    /// <summary>The scene's colour marker, on a node of its own where the screens look for it by its tag.</summary>
    public static TextColorManager Create() => new Node(Tag) { Tag = Tag }.Add(new TextColorManager());

    /// <summary>The text with a colour tag around each marked stretch; none gives the empty text.</summary>
    public string ConvertSymbolText(string? text, ColorType colorType, bool removeBR)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        if (removeBR)
            RemoveBR(ref text);
        RemoveEscapedSymbols(ref text);
        PutColor(ref text, colorType);
        AddEscapedSymbols(ref text);
        return text;
    }

    public string PutSymbolsForItem(string itemStr) => GetSymbolForItemColor() + itemStr + GetSymbolForItemColor();

    public string PutSymbolsForAction(string actionStr) =>
        GetSymbolForActionColor() + actionStr + GetSymbolForActionColor();

    public string GetSymbolForItemColor() => customColors[itemArrayIndex].symbol;

    public string GetSymbolForActionColor() => customColors[actionArrayIndex].symbol;

    public void RemoveBR(ref string text) => text = text.Replace(LineBreakTag, "");

    public void RemoveEscapedSymbols(ref string text) =>
        text = text.Replace(Escape + GetSymbolForItemColor(), EscapedItem)
            .Replace(Escape + GetSymbolForActionColor(), EscapedAction);

    /// <summary>
    /// Replaces each symbol, one at a time, by an opening or a closing tag in turn. The turn carries over from one
    /// symbol to the next, so a symbol left unpaired turns the next symbol's tags around.
    /// </summary>
    public void PutColor(ref string text, ColorType colorType)
    {
        var opens = true;
        foreach (var entry in customColors)
            while (text.Contains(entry.symbol, StringComparison.Ordinal))
            {
                var tag = opens ? entry.GetColorCode(colorType) : color_end;
                text = entry.GetReplaceRegex(refresh: true).Replace(text, tag.Replace("$", "$$"), 1);
                opens = !opens;
            }
    }

    public void AddEscapedSymbols(ref string text) =>
        text = text.Replace(EscapedItem, GetSymbolForItemColor()).Replace(EscapedAction, GetSymbolForActionColor());

    /// <summary>A marking symbol and the colour of its words in each kind of place.</summary>
    public sealed class CustomColors
    {
        public string symbol = "";
        public Color colorMain = Color.White;
        public Color colorSelectionInfo = Color.White;
        public Color colorItemChain = Color.White;

        Regex? replaceRegex;

        /// <summary>Finds the symbol as it is written, whatever it holds.</summary>
        public Regex GetReplaceRegex(bool refresh)
        {
            if (replaceRegex is null || refresh)
                replaceRegex = new(Regex.Escape(symbol), RegexOptions.CultureInvariant);
            return replaceRegex;
        }

        /// <summary>The opening tag of this symbol's colour, as six hexadecimal digits without the alpha.</summary>
        public string GetColorCode(ColorType colorType)
        {
            var color = colorType switch
            {
                ColorType.ColorItemChain => colorItemChain,
                ColorType.ColorSelectionInfo => colorSelectionInfo,
                _ => colorMain,
            };
            return string.Create(
                CultureInfo.InvariantCulture,
                $"<color=#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}>"
            );
        }

        static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);
    }
}
