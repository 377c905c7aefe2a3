/*
 * Takes item presses, item moves and lesson clicks in methods that do nothing.
 */
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void OnItemDown(Item item) { }

    [Pending]
    public void OnItemIsMoving(Item item) { }

    [Pending]
    public void OnTutorialItemClicked() { }
}
