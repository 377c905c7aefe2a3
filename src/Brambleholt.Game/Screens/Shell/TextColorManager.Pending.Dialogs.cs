namespace Brambleholt.Game.Screens.Shell;

public sealed partial class TextColorManager
{
    /// <summary>The text as it stands: the marks are left for the colours to replace.</summary>
    [Pending]
    public string ConvertSymbolText(string text, ColorType colorType, bool removeBR) => text;
}
