/*
 * Answers false to each premium land question, whatever lock id is asked.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public bool IsVisiblePremiumLand(int lockUID) => false;

    [Pending]
    public bool HasCustomPremiumLandEarth(int lockUID) => false;

    [Pending]
    public bool IsSeaEventPremiumLand(int lockUID) => false;
}
