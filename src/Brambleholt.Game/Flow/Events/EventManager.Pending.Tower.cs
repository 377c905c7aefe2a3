namespace Brambleholt.Game.Flow.Events;

public sealed partial class EventManager
{
    /// <summary>The event is active and has not started yet.</summary>
    [Pending]
    public static bool IsEventWaiting() => false;

    /// <summary>Every quest of the event scene is completed.</summary>
    [Pending]
    public static bool AllQuestsCompleted() => false;

    /// <summary>Shows the completion offer's button and the offer a moment later.</summary>
    [Pending]
    public void ShowCompletionOfferDelay() { }
}
