namespace Brambleholt.Game.Screens.Shell;

/// <summary>Which palette the marked parts of a text take.</summary>
[Pending]
public enum ColorType
{
    ColorMain = 0,
    ColorItemChain = 1,
    ColorSelectionInfo = 2,
}
