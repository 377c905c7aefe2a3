/*
 * Carries two pending bar tweens, for a reward step and for the full total, with empty bodies.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventPointRewards_Gui
{
    [Pending]
    public void PlayRewardPointBarTween(int endPoints, int targetPoints) { }

    [Pending]
    public void PlayMaxScorePointBarTween(int currentPoints, int targetPoints) { }
}
