namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The pause screen of a level.</summary>
public sealed partial class Pause_Gui : Component;
