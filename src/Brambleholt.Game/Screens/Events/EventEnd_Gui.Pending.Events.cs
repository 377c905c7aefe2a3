/*
 * Declares OpenEventEnd and CloseEventEnd with empty bodies under Pending.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventEnd_Gui
{
    [Pending]
    public void OpenEventEnd(string eventName) { }

    [Pending]
    public void CloseEventEnd() { }
}
