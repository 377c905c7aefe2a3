namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public int GetHouseAmount() => 0;

    [Pending]
    public bool SpawnPendingLuckySpinRewards() => false;
}
