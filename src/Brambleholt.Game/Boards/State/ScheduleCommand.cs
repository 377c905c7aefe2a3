namespace Brambleholt.Game.Boards.State;

/// <summary>
/// A command that follows board events of one board as a listener does, for behaviours that keep time with the
/// board they belong to.
/// </summary>
public abstract class ScheduleCommand : Command<GridStateManager.Event, object?>
{
    protected readonly GridStateManager _stateManager;

    protected ScheduleCommand(GridStateManager stateManager)
    {
        _stateManager = stateManager;
        concurrency = Concurrency.SINGLE_DENY_NEW;
        OnStart = AddNotificationListeners;
        OnUpdate = OnNotify;
        OnKill = OnComplete = RemoveNotificationListeners;
    }

    /// <summary>The event being delivered.</summary>
    public GridStateManager.Event notification
    {
        get => Arg1;
        set => Arg1 = value;
    }

    /// <summary>What the event is about.</summary>
    public object? target
    {
        get => Arg2;
        set => Arg2 = value;
    }

    protected abstract void AddNotificationListeners(GridStateManager.Event notification, object? target);

    protected abstract void OnNotify(GridStateManager.Event notification, object? target);

    protected abstract void RemoveNotificationListeners(GridStateManager.Event notification, object? target);
}
