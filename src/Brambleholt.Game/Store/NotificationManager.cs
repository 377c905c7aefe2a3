using Brambleholt.Services;
using Brambleholt.Services.Notifications;

namespace Brambleholt.Game.Store;

/// <summary>
/// Schedules the game's reminders when the player leaves, once the player allows them, and takes them back when the
/// player returns, so that a reminder only reaches a player who is away.
/// </summary>
public sealed partial class NotificationManager : Component
{
    public const string Tag = "NotificationManager";

    public const int ComeBackSeconds = 85_800;
    public const int ComeBack2DaysSeconds = 172_200;
    const string LargeIcon = "notification_large_icon.jpg";

    /// <summary>The identifiers of the game's own reminders; anything else on the device is left alone.</summary>
    public static class NotificationIDs
    {
        public const string CreatureAwake = "CreatureAwake";
        public const string Energy = "Energy";
        public const string ComeBack = "ComeBack";
        public const string ComeBack_2Days = "ComeBack_2Days";
        public const string DailyReward = "DailyReward";

        public static readonly IReadOnlyList<string> All =
        [
            CreatureAwake,
            Energy,
            ComeBack,
            ComeBack_2Days,
            DailyReward,
        ];
    }

    public NotificationPermission permission;
    public bool wasPaused;

    /// <summary>The device's notifications. A test reads the schedule through it.</summary>
    public INotifications notifications = null!;

    static GameLogicManager? Hub => GameLogicManager.instance;

    protected override void OnCreate()
    {
        var app = Application.Current;
        notifications = new LocalNotifications(app.Data, app.Host.Notifier);
    }

    protected override void OnStart()
    {
        notifications.RemoveAllDelivered();
        CancelActiveNotifications();
        notifications.GetPermission().Then(FollowPermission);
    }

    protected override void OnPause(bool isPaused)
    {
        if (Hub is null)
            return;
        if (isPaused)
        {
            wasPaused = true;
            CheckSetNotificationsOnExit();
        }
        else if (wasPaused)
        {
            wasPaused = false;
            notifications.RemoveAllDelivered();
            CancelActiveNotifications();
        }
    }

    /// <summary>Asks the player for leave when the answer is not known yet, or whenever <paramref name="ignoreStatus"/>.</summary>
    public void CheckRequestPermission(bool ignoreStatus) =>
        notifications
            .GetPermission()
            .Then(answer =>
            {
                if (!Read(answer, out var status))
                    return;
                permission = status;
                if (status == NotificationPermission.NotDetermined || ignoreStatus)
                    notifications.RequestPermission().Then(FollowPermission);
            });

    // The option follows the device's answer, and the settings switch shows it without acting on it.
    void FollowPermission(Task<NotificationPermission> answer)
    {
        if (!Read(answer, out var status))
            return;
        permission = status;
        var allowed = status == NotificationPermission.Authorized;
        Prefs_Settings.SaveNotifications(allowed);
        Hub?.ui_Manager?.settings_Gui?.notifications_Toggle.SetQuietly(allowed);
    }

    static bool Read(Task<NotificationPermission> answer, out NotificationPermission status)
    {
        status = answer.IsCompletedSuccessfully ? answer.Result : default;
        if (answer.Refusal() is { } refusal)
            Log.Warning($"The notification settings could not be read: {refusal.Message}");
        return answer.IsCompletedSuccessfully;
    }

    /// <summary>Takes back the game's own scheduled reminders; a failed listing takes back none.</summary>
    public void CancelActiveNotifications() =>
        notifications
            .GetScheduled()
            .Then(answer =>
            {
                if (!answer.IsCompletedSuccessfully)
                    return;
                foreach (var notification in answer.Result.Where(n => NotificationIDs.All.Contains(n.Id)))
                    notifications.Cancel(notification.Id);
            });

    public void CheckSetNotificationsOnExit()
    {
        if (!Prefs_Settings.LoadNotifications())
            return;
        CheckSendEnergyNotification();
        CheckSendComeBackNotification();
        CheckSendCreatureNotification();
        CheckDailyRewardNotification();
    }

    public void CheckSendEnergyNotification()
    {
        if (Hub?.energy_Manager.OrNull() is { } energy && !energy.IsAtMaxEnergy())
            SendNotificationEnergy(energy.GetSecondsUntilFull());
    }

    public void CheckSendComeBackNotification()
    {
        SendNotificationComeBack(ComeBackSeconds);
        SendNotificationComeBack_2Days(ComeBack2DaysSeconds);
    }

    public void CheckSendCreatureNotification()
    {
        if (Hub is not { isAtCamp: true } hub || hub.gridStateManager.OrNull() is not { } grid)
            return;
        var all = grid.GetCreatureCountInLevel(GridStateManager.CountCreatureType.BOTH);
        var sleeping = grid.GetCreatureCountInLevel(GridStateManager.CountCreatureType.SLEEPING);
        if (ManyAreAsleep(all, sleeping))
            SendNotificationCreaturesAwaken(hub.GetTimeUntilAllCreatureAwake());
    }

    /// <summary>The larger the camp, the larger the share of it that must sleep to be worth a reminder.</summary>
    public static bool ManyAreAsleep(int all, int sleeping) =>
        all switch
        {
            <= 15 => sleeping >= 1,
            <= 40 => sleeping * 2 >= all,
            <= 70 => sleeping * 5 >= all * 4,
            _ => false,
        };

    public void CheckDailyRewardNotification()
    {
        if (
            Hub is { isAtCamp: true } hub
            && hub.dailyGemPackManager.OrNull() is { } pack
            && pack.GemPackPurchased()
            && !pack.GemPackWillExpireNextDay()
        )
            SendNotificationDailyReward(pack.secondsToNextReward);
    }

    public void SendNotificationEnergy(int seconds) =>
        Send(NotificationIDs.Energy, Term("max_energy") + "!", Term("you_have_now_max_energy") + "!", seconds);

    public void SendNotificationComeBack(int seconds) =>
        Send(
            NotificationIDs.ComeBack,
            Term("creatures_miss_you"),
            Term("your_creatures_are_lost_without_you"),
            seconds
        );

    public void SendNotificationComeBack_2Days(int seconds) =>
        Send(
            NotificationIDs.ComeBack_2Days,
            Term("creatures_miss_you"),
            Term("your_creatures_are_lost_without_you"),
            seconds
        );

    public void SendNotificationCreaturesAwaken(int seconds) =>
        Send(
            NotificationIDs.CreatureAwake,
            Term("creatures_are_awake") + "!",
            Term("all_your_creatures_are_awake") + "!",
            seconds
        );

    public void SendNotificationDailyReward(int seconds) =>
        Send(
            NotificationIDs.DailyReward,
            Term("day_gem_payout"),
            OneLine(Term("do_not_forget_your_daily_gems")) + "!",
            seconds
        );

    // Translators write a line break as a backslash and an n; a notification has room for one line only.
    static string OneLine(string text) => text.Replace("\\n", " ").Replace("\n", " ");

    static string Term(string term) => Texts.Find(term) ?? "";

    // The answer only makes a line of the log.
    void Send(string id, string title, string body, int seconds) =>
        notifications
            .Schedule(new LocalNotification(id, title, body, seconds, LargeIcon))
            .Then(done =>
                Log.Info(
                    done.Refusal() is { } refusal
                        ? "Request to schedule notification failed with error. Error: " + refusal.Message
                        : "Request to schedule notification finished successfully."
                )
            );
}
