/*
 * Answers null for every map id, so callers must handle null.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public Chain? GetChainForMap(string id) => null;
}
