/*
 * Carries a pending Initialize that takes the event's values and has an empty body.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventPointRewards_Gui
{
    [Pending]
    public void Initialize(EventValues eventValues) { }
}
