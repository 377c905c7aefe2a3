/*
 * Takes statue trades and tower upgrades without changing anything.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void TradeEventStatue(Item statue) { }

    [Pending]
    public void UpgradeEnergyTower(Item energyTower) { }
}
