/*
 * Hands marked text back unchanged, whatever colour type or removeBR says.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class TextColorManager
{
    [Pending]
    public string ConvertSymbolText(string text, ColorType colorType, bool removeBR) => text;
}
