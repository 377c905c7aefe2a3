/*
 * Takes a released emblem and its position, and does nothing.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void EmblemReleased(Entity emblem, Vector3 worldPos) { }
}
