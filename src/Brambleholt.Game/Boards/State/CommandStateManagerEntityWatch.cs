/*
 * Forwards four board notifications to the running GameLogicManager, one handler for each. The
 * base class is given the list from Listened, and OnNotify then picks the handler by event and
 * checks the target's type. Items are passed on without a further filter, while actors must have
 * data.IsAgent set.
 */
namespace Brambleholt.Game.Boards.State;

/// <summary>Tells the scene's hub whenever an item or a player's creature joins or leaves the board.</summary>
public sealed class CommandStateManagerEntityWatch(Notificator<GridStateManager.Event> notificator)
    : NotificationCommand<GridStateManager.Event>(notificator, Listened())
{
    /// <summary>A fresh array for each watch, so that no watch can change another's list.</summary>
    static GridStateManager.Event[] Listened() =>
        [
            GridStateManager.Event.ITEM_REGISTERED,
            GridStateManager.Event.ITEM_UNREGISTERED,
            GridStateManager.Event.ACTOR_REGISTERED,
            GridStateManager.Event.ACTOR_UNREGISTERED,
        ];

    protected override void OnNotify(GridStateManager.Event notification, object? target)
    {
        // Without a running hub the notification is dropped; nothing is queued for later.
        if (GameLogicManager.instance is not { } logic)
            return;

        switch (notification)
        {
            case GridStateManager.Event.ITEM_REGISTERED:
                // The type pattern also rejects null, so a missing or foreign target is skipped
                // silently.
                if (target is Item registered)
                    logic.OnItemRegistered(registered);
                break;
            case GridStateManager.Event.ITEM_UNREGISTERED:
                if (target is Item unregistered)
                    logic.OnItemUnregistered(unregistered);
                break;
            case GridStateManager.Event.ACTOR_REGISTERED:
                if (target is Actor arrived && arrived.data.IsAgent)
                    logic.OnAgentRegistered(arrived);
                break;
            case GridStateManager.Event.ACTOR_UNREGISTERED:
                if (target is Actor left && left.data.IsAgent)
                    logic.OnAgentUnregistered(left);
                break;
            // Reached when an event is added to Listened without a case here.
            default:
                Log.Warning($"Unhandled notification {notification}");
                break;
        }
    }
}
