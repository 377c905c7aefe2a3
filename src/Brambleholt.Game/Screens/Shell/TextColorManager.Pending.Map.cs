namespace Brambleholt.Game.Screens.Shell;

public sealed partial class TextColorManager
{
    [Pending]
    public string ConvertSymbolText(string text, ColorType colorType, bool removeBR) => text;
}

[Pending]
public enum ColorType
{
    ColorMain = 0,
    ColorItemChain = 1,
    ColorSelectionInfo = 2,
}
