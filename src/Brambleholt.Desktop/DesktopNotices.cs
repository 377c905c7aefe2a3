using System.Diagnostics;

namespace Brambleholt.Desktop;

/// <summary>
/// Puts the game's reminders on the desktop where the system offers a way: under Linux, the notification tool when it
/// is installed. Elsewhere, or without it, nothing shows.
/// </summary>
static class DesktopNotices
{
    const string LinuxTool = "notify-send";

    /// <summary>The way this machine offers, or none.</summary>
    public static Action<string, string>? Find() =>
        OperatingSystem.IsLinux() && FindOnPath(LinuxTool) is { } tool
            ? (title, body) => Show(tool, title, body)
            : null;

    static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    // The texts go to the tool as separate arguments, never through a shell, so nothing in them is ever run. This is
    // called from a timer's thread; a failure to start the tool is the caller's to report.
    static void Show(string tool, string title, string body)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false };
        start.ArgumentList.Add("--app-name");
        start.ArgumentList.Add(Product.Name);
        start.ArgumentList.Add("--");
        start.ArgumentList.Add(title);
        start.ArgumentList.Add(body);
        using var process = Process.Start(start);
    }
}
