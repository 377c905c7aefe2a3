/*
 * Hands out nothing and answers false in every scene.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public bool SpawnPendingLuckySpinRewards() => false;
}
