namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The dialog that confirms a sale, a throw-away, a merge or the sorting of bubbles.</summary>
public sealed partial class ConfirmAction_Gui : Component;
