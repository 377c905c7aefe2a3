/*
 * Carries a pending OpenEventInfo that takes no arguments and has an empty body.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventInfo_Gui
{
    [Pending]
    public void OpenEventInfo() { }
}
