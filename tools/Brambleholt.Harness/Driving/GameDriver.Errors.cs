/*
 * Decides which logged errors fail a driven game. Record keeps each entry and sets aside errors
 * that match no expected text, and FailOnErrors throws those together as one DriverException.
 * ExpectError adds its text only while its action runs.
 */
namespace Brambleholt.Harness.Driving;

public sealed partial class GameDriver
{
    readonly List<LogEntry> entries = [];
    readonly List<LogEntry> unexpected = [];
    readonly List<string> expected = [];

    /// <summary>All that the game has logged, through every launch.</summary>
    public IReadOnlyList<LogEntry> Logged => entries;

    /// <summary>Lets errors with this text pass during an action, and fails if there is none.</summary>
    public void ExpectError(string text, Action during)
    {
        // Marks where the action's entries begin: with 5 logged already, Skip(5) keeps an older
        // error with the same text from satisfying this call.
        var before = entries.Count;
        expected.Add(text);
        try
        {
            during();
        }
        finally
        {
            expected.Remove(text);
        }

        if (!entries.Skip(before).Any(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text)))
            throw new DriverException($"No error said \"{text}\".");
    }

    void Record(LogEntry entry)
    {
        entries.Add(entry);
        if (entry.Level == LogLevel.Error && !expected.Any(entry.Message.Contains))
            unexpected.Add(entry);
    }

    void FailOnErrors()
    {
        if (unexpected is not [var first, ..])
            return;

        var messages = string.Join('\n', unexpected.Select(entry => entry.Message));
        // Emptied before the throw, so a later check does not report the same errors again.
        unexpected.Clear();
        throw new DriverException($"The game reported an error: {messages}", first.Exception);
    }
}
