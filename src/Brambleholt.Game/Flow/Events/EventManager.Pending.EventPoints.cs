/*
 * Reports event point rewards and quests as not complete, and starts no delayed offer.
 */
namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    [Pending]
    public void ShowCompletionOfferDelay() { }

    [Pending]
    public static bool AllEventPointRewardsReceived() => false;

    [Pending]
    public static bool AllQuestsCompleted() => false;
}
