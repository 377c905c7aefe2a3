namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmUnlockTimer_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseConfirmUnlockTimerGui() { }

    [Pending]
    public Label? confirmUnlockTimerTitle_Txt;

    [Pending]
    public Label? unlockTimerTitle_Txt;

    [Pending]
    public Label? timeRemainingTitle_Txt;
}
