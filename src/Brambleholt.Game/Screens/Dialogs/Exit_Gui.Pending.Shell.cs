namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Exit_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void OpenExitPanel() { }

    [Pending]
    public void CloseExitPanel() { }
}
