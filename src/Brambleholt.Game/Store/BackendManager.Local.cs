namespace Brambleholt.Game.Store;

/// <summary>
/// The back end keeps its analytics, crash reports and messaging topics in small files of the data folder; nothing
/// is sent anywhere.
/// </summary>
public sealed partial class BackendManager
{
    public const int LocalFileBytes = 64 * 1024;

    public static BoundedLog Analytics => Local("analytics", "analytics.log", LocalFileBytes);
    public static BoundedLog CrashReports => Local("crashReports", "crash_reports.log", LocalFileBytes);
    public static BoundedLog Topics => Local("messagingTopics", "messaging_topics.log", 4 * 1024);

    static BoundedLog Local(string service, string otherwise, int maxBytes) =>
        new(BuildSettings.Current.Service(service, otherwise), maxBytes);

    /// <summary>Writes a crash report, and says it in the log as well.</summary>
    public static void ReportCrash(string message)
    {
        Log.Error(message);
        AppendCrashReport(message);
    }

    /// <summary>
    /// Writes a crash report of a failure that is part of the normal course, such as the missing cloud copy of an
    /// account that has never uploaded; the log tells it as news, not as an error.
    /// </summary>
    public static void ReportExpectedFailure(string message)
    {
        Log.Info(message);
        AppendCrashReport(message);
    }

    static void AppendCrashReport(string message)
    {
        var user = crashReportUserId.Length > 0 ? $" user={crashReportUserId}" : "";
        CrashReports.Append($"{Time.UtcNow:O}{user} {message}");
    }
}
