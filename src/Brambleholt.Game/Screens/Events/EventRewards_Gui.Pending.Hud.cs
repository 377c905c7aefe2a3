/*
 * Declares OpenEventRewards with an empty body, marked Pending, ignoring its argument.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventRewards_Gui
{
    [Pending]
    public void OpenEventRewards(bool autoOpenCompletionOffer) { }
}
