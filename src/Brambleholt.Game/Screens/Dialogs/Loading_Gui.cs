namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The panel shown while the next scene loads.</summary>
public sealed partial class Loading_Gui : Component;
