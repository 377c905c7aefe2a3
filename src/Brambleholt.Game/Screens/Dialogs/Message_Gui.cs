namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The message box of the tutorials and stories.</summary>
public sealed partial class Message_Gui : Component;
