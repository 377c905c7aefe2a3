namespace Brambleholt.Game.Screens.Shell;

public sealed partial class TextColorManager
{
    [Pending]
    public string ConvertSymbolText(string text, ColorType colorType, bool removeBR) => text;
}

/// <summary>The colours in which marked words stand out, by where the text is shown.</summary>
[Pending]
public enum ColorType
{
    ColorMain = 0,
    ColorItemChain = 1,
    ColorSelectionInfo = 2,
}
