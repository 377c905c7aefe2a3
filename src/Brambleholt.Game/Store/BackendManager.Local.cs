namespace Brambleholt.Game.Store;

/// <summary>
/// The back end keeps its analytics, crash reports and messaging topics in small files of the data folder; nothing
/// is sent anywhere.
/// </summary>
public sealed partial class BackendManager
{
    public const int LocalFileBytes = 64 * 1024;

    public static readonly BoundedLog Analytics = new("analytics.log", LocalFileBytes);
    public static readonly BoundedLog CrashReports = new("crash_reports.log", LocalFileBytes);
    public static readonly BoundedLog Topics = new("messaging_topics.log", 4 * 1024);

    /// <summary>Writes a crash report, and says it in the log as well.</summary>
    public static void ReportCrash(string message)
    {
        Log.Error(message);
        CrashReports.Append($"{Time.UtcNow:O} {message}");
    }
}
