/*
 * Reports no black hole; calling BlackHole changes nothing.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void BlackHole() { }

    [Pending]
    public bool HasBlackHole() => false;
}
