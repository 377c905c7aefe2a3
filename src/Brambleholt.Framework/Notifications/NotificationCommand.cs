namespace Brambleholt.Framework.Notifications;

/// <summary>A listener of a <see cref="Notificator{T}"/>: it is registered for its events for as long as it runs.</summary>
public class NotificationCommand<T> : Command<T, object?>
    where T : struct, Enum
{
    protected readonly Notificator<T> _notificator;
    readonly T[] _events;

    public NotificationCommand(Notificator<T> notificator, params T[]? events)
    {
        (_notificator, _events) = (notificator, events ?? []);
        concurrency = Concurrency.SINGLE_DENY_NEW;
        OnStart = AddNotificationListeners;
        OnUpdate = OnNotify;
        OnKill = OnComplete = RemoveNotificationListeners;
    }

    /// <summary>The event being delivered.</summary>
    public T notification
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

    protected virtual void AddNotificationListeners(T notification, object? target)
    {
        foreach (var listened in _events)
            _notificator.RegisterNotificationCommand(this, listened);
    }

    protected virtual void OnNotify(T notification, object? target) { }

    protected virtual void RemoveNotificationListeners(T notification, object? target)
    {
        foreach (var listened in _events)
            _notificator.UnregisterNotificationCommand(this, listened);
    }
}
