/*
 * Pending message methods with empty bodies, which ignore the pages passed in.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Message_Gui
{
    [Pending]
    public void OpenMessage(bool blockRaycasts, MessageValues[] values) { }

    [Pending]
    public void WinConditionTutorialAnimation() { }
}
