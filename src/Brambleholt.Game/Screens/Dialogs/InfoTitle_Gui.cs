namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The title banner that drops in over the board.</summary>
public sealed partial class InfoTitle_Gui : Component;
