namespace Brambleholt.Game.Screens.Shell;

/// <summary>The colour scheme in which marked words are written.</summary>
[Pending]
public enum ColorType
{
    ColorMain = 0,
    ColorItemChain = 1,
    ColorSelectionInfo = 2,
}
