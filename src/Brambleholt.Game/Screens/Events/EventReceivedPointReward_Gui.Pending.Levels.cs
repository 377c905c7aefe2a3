/*
 * Carries a pending OpenEventRewards that takes no arguments and has an empty body.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventReceivedPointReward_Gui
{
    [Pending]
    public void OpenEventRewards() { }
}
