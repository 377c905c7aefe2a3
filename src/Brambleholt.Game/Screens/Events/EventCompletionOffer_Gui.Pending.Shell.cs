/*
 * Declares Initialize and CloseEventCompletionOffer with empty bodies under Pending.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventCompletionOffer_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseEventCompletionOffer() { }
}
