/*
 * Turns each call into a LogEntry and hands it to whichever application is current at that moment,
 * keeping nothing itself.
 */
namespace Brambleholt.Engine.Diagnostics;

/// <summary>The running application's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>
    /// The entry carries the exception as well as its message.
    /// </summary>
    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    static void Write(LogEntry entry) => Application.Current.Write(entry);
}
