namespace Brambleholt.Game.Screens.Shell;

/// <summary>Where a marked text is shown, which decides the colours of its marked words.</summary>
public enum ColorType
{
    ColorMain = 0,
    ColorItemChain = 1,
    ColorSelectionInfo = 2,
}
