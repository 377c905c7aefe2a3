/*
 * Takes cloud lock and marvel calls in empty methods, leaving both arguments untouched.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void DisableEventCloudLock(int keyUID) { }

    [Pending]
    public void MarvelCreated(Entity entity) { }
}
