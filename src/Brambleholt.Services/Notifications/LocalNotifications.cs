using System.Text.Json;
using Brambleholt.Engine;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Engine.Storage;

namespace Brambleholt.Services.Notifications;

/// <summary>
/// Notifications kept in a small file of the data folder. While the game runs, even minimised, a due one is handed
/// to the system through <paramref name="show"/>, when the system offers a way; a closed game shows none.
/// </summary>
/// <param name="folder">Where the schedule and the player's answer are kept.</param>
/// <param name="show">Puts a title and a body on the desktop; none means that nothing is ever shown.</param>
public sealed class LocalNotifications(DataFolder folder, Action<string, string>? show) : LocalService, INotifications
{
    public const string FileName = "notifications.json";

    // A few dozen reminders at most are ever planned.
    const int MaxBytes = 256 * 1024;

    // Timers reach the thread pool, the largest a single timer waits is a little under fifty days.
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(49);

    readonly Application app = Application.Current;
    readonly Lock guard = new();
    readonly Dictionary<string, ITimer> timers = [];
    Book? book;

    /// <summary>What the player answers when asked; a test plays a refusal.</summary>
    public bool GrantsPermission { get; set; } = true;

    /// <summary>What the file holds: the player's answer and the schedule.</summary>
    public sealed class Book
    {
        public NotificationPermission Permission { get; set; }
        public List<ScheduledNotification> Scheduled { get; set; } = [];
    }

    /// <summary>The stored schedule, as it stands on disk.</summary>
    public Book Stored => book ??= Read();

    public Task<NotificationPermission> GetPermission() => Answer(() => Stored.Permission);

    public Task<NotificationPermission> RequestPermission() =>
        Answer(() =>
        {
            Stored.Permission = GrantsPermission ? NotificationPermission.Authorized : NotificationPermission.Denied;
            Write();
            return Stored.Permission;
        });

    /// <summary>
    /// The device takes the notification at once, since a game going to the background runs no further frame; the
    /// outcome is answered later, as a provider's would be.
    /// </summary>
    public Task Schedule(LocalNotification notification)
    {
        var allowed = Stored.Permission is NotificationPermission.Authorized or NotificationPermission.Provisional;
        if (allowed && FailureCode is null)
        {
            var delay = TimeSpan.FromSeconds(Math.Max(0, notification.DelaySeconds));
            var due = new ScheduledNotification(
                notification.Id,
                notification.Title,
                notification.Body,
                Time.UtcNow + delay
            );
            Stored.Scheduled.RemoveAll(other => other.Id == due.Id);
            Stored.Scheduled.Add(due);
            Write();
            StartTimer(due, delay);
        }
        return Answer(() =>
        {
            if (!allowed)
                throw new ServiceException("denied", "The player has not allowed notifications.");
        });
    }

    public Task<IReadOnlyList<ScheduledNotification>> GetScheduled() =>
        Answer<IReadOnlyList<ScheduledNotification>>(() => [.. Stored.Scheduled.Where(n => n.DueUtc > Time.UtcNow)]);

    public void Cancel(string id)
    {
        StopTimer(id);
        if (Stored.Scheduled.RemoveAll(n => n.Id == id) > 0)
            Write();
    }

    public void RemoveAllDelivered()
    {
        if (Stored.Scheduled.RemoveAll(n => n.DueUtc <= Time.UtcNow) > 0)
            Write();
    }

    // The game is not stepped while it is minimised, so a due notification is shown from a timer of the host's
    // clock instead. The timer is kept before it is set going: one that is due at once may fire inside the call.
    void StartTimer(ScheduledNotification due, TimeSpan delay)
    {
        if (show is null)
            return;
        StopTimer(due.Id);
        var timer = app.Host.Clock.CreateTimer(
            _ => Deliver(due),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        lock (guard)
            timers[due.Id] = timer;
        timer.Change(Min(delay, LongestWait), Timeout.InfiniteTimeSpan);
    }

    void Deliver(ScheduledNotification due)
    {
        lock (guard)
        {
            if (!timers.Remove(due.Id, out var timer))
                return;
            timer.Dispose();
        }
        // This runs on a timer's thread (or, under a test's clock, inside the test's call), where a failure would end the game: it is written to the log instead.
        try
        {
            show?.Invoke(due.Title, due.Body);
        }
        catch (Exception failure)
        {
            app.Post(() => Log.Warning($"The desktop would not show a notification: {failure.Message}"));
        }
    }

    void StopTimer(string id)
    {
        lock (guard)
            if (timers.Remove(id, out var timer))
                timer.Dispose();
    }

    static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;

    Book Read()
    {
        if (!folder.Exists(FileName))
            return new();
        try
        {
            return JsonSerializer.Deserialize<Book>(folder.ReadBoundedText(FileName, MaxBytes)) ?? new();
        }
        catch (Exception broken) when (broken is JsonException or InvalidDataException)
        {
            Log.Warning($"The notification schedule could not be read, so it starts afresh: {broken.Message}");
            return new();
        }
    }

    void Write() => folder.WriteText(FileName, JsonSerializer.Serialize(Stored));
}
