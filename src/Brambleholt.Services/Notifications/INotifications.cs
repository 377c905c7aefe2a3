namespace Brambleholt.Services.Notifications;

/// <summary>Whether the player lets the game show notifications.</summary>
public enum NotificationPermission
{
    NotDetermined = 0,
    Denied = 1,
    Authorized = 2,
    Provisional = 3,
}

/// <summary>A notification to show once, a number of seconds from now.</summary>
public sealed record LocalNotification(
    string Id,
    string Title,
    string Body,
    int DelaySeconds,
    string? LargeIcon = null
);

/// <summary>A notification that the device holds, with the moment it is due.</summary>
public sealed record ScheduledNotification(string Id, string Title, string Body, DateTime DueUtc);

/// <summary>The device's local notifications: a schedule that it shows from, and the player's leave to show them.</summary>
public interface INotifications
{
    Task<NotificationPermission> GetPermission();

    /// <summary>Asks the player for leave to show alerts and badges, and answers what the player chose.</summary>
    Task<NotificationPermission> RequestPermission();

    Task Schedule(LocalNotification notification);

    Task<IReadOnlyList<ScheduledNotification>> GetScheduled();

    /// <summary>Takes a notification off the schedule, whether it is due yet or not.</summary>
    void Cancel(string id);

    /// <summary>Forgets the notifications that have already been shown.</summary>
    void RemoveAllDelivered();
}
