namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The question whether to quit the game.</summary>
public sealed partial class Exit_Gui : Component;
