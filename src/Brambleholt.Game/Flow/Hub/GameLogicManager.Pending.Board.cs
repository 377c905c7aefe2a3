/*
 * Ignores indicator requests and answers that no lock id is premium.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void CheckPutIndicatorEntity(Entity entity) { }

    [Pending]
    public bool IsPremiumLand(int lockUID) => false;
}
