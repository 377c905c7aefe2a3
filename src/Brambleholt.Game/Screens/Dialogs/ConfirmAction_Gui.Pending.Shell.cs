namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmAction_Gui
{
    [Pending]
    public void Initialize() { }
}
