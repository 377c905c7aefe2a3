/*
 * Answers land questions with fixed values: every premium check is false, whatever the lock id,
 * and no distance has a group. AddScore adds nothing.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void AddScore(int amount, Vector3 position, bool silent) { }

    [Pending]
    public LandDistanceGroup? GetDistanceGroupFrom(int distance) => null;

    [Pending]
    public bool IsPremiumLand(int lockUID) => false;

    [Pending]
    public bool IsVisiblePremiumLand(int lockUID) => false;

    [Pending]
    public bool HasCustomPremiumLandEarth(int lockUID) => false;

    [Pending]
    public bool IsSeaEventPremiumLand(int lockUID) => false;
}
