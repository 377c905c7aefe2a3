using System.Runtime.InteropServices;

namespace Brambleholt.Framework.Notifications;

/// <summary>An event bus. A notification reaches its listeners at once, or in a batch at the next <see cref="Update"/>.</summary>
public sealed class Notificator<T>
    where T : struct, Enum
{
    readonly ListMap<T, object?> _notifications = new();
    readonly ListMap<T, object?> _scheduledNotifications = new();
    readonly ListMap<T, NotificationCommand<T>> _notificationCommands = new();
    bool notificationsLocked;

    /// <summary>A notification that nobody listens for right now is dropped.</summary>
    public void Notify(T notification, object? target, bool synchronous = false)
    {
        if (_notificationCommands[notification] is null)
            return;

        if (synchronous)
            Deliver(notification, [target]);
        else if (notificationsLocked)
            ScheduleNotify(notification, target);
        else
            _notifications.Add(notification, target);
    }

    public void RegisterNotificationCommand(NotificationCommand<T> command, T notification) =>
        _notificationCommands.Add(notification, command);

    public void UnregisterNotificationCommand(NotificationCommand<T> command, T notification) =>
        _notificationCommands.Remove(notification, command);

    /// <summary>Delivers the queue, grouped by event. What listeners queue meanwhile waits for the next call.</summary>
    public void Update()
    {
        if (_notifications.IsEmpty)
            return;

        notificationsLocked = true;
        foreach (var (notification, targets) in _notifications)
            Deliver(notification, CollectionsMarshal.AsSpan(targets));
        notificationsLocked = false;
        _notifications.Clear();

        foreach (var (notification, targets) in _scheduledNotifications)
        foreach (var target in targets)
            Notify(notification, target);
        _scheduledNotifications.Clear();
    }

    void ScheduleNotify(T notification, object? target) => _scheduledNotifications.Add(notification, target);

    void Deliver(T notification, ReadOnlySpan<object?> targets)
    {
        if (_notificationCommands[notification] is not { } registered)
            return;

        using var listeners = new Snapshot<NotificationCommand<T>>(registered);
        foreach (var listener in listeners)
        foreach (var target in targets)
        {
            if (!listener.IsRunning)
                break;

            // Both are set for every target: a synchronous post from inside the listener overwrites them.
            (listener.notification, listener.target) = (notification, target);
            Guard.Run(listener, static command => command.Trigger(EventState.UPDATED));
        }
    }
}
