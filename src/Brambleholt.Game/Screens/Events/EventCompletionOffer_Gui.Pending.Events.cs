/*
 * Declares ShowEventCompletionOffer with an empty body under the Pending attribute.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventCompletionOffer_Gui
{
    [Pending]
    public void ShowEventCompletionOffer(SpecialOfferData[] rewards) { }
}
