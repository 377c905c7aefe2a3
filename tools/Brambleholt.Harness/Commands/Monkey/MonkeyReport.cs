using System.Text;

namespace Brambleholt.Harness.Commands.Monkey;

/// <summary>What one run reached, how long it played, and the first thing that went wrong, if anything did.</summary>
public sealed class MonkeyReport(int seed, TimeSpan planned)
{
    const int MovesShown = 12;

    readonly SortedSet<string> scenes = new(StringComparer.Ordinal);
    readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    readonly Queue<string> lastMoves = [];
    readonly SortedSet<string> eventsEntered = new(StringComparer.Ordinal);

    /// <summary>Who the player was at the first move.</summary>
    public string Player { get; set; } = "a new player";

    public TimeSpan GameTime { get; set; }

    public int Moves { get; private set; }

    public int Launches { get; set; }

    public int RoundTrips { get; set; }

    public string? Failure { get; set; }

    /// <summary>The kind of move under way, until it is done: a failure inside it is told against it.</summary>
    public string? Making { get; set; }

    public void Reached(string scene, IEnumerable<string> shown)
    {
        scenes.Add(scene);
        screens.UnionWith(shown);
    }

    /// <summary>An event whose board the player reached from the camp, by the event's own screen.</summary>
    public void EnteredEvent(string id) => eventsEntered.Add(id);

    public void Moved(string move)
    {
        Moves++;
        Making = null;
        lastMoves.Enqueue($"{GameTime:hh\\:mm\\:ss} {move}");
        if (lastMoves.Count > MovesShown)
            lastMoves.Dequeue();
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.AppendLine($"Seed {seed}, played as {Player}.");
        text.AppendLine($"Scenes reached ({scenes.Count}): {string.Join(", ", scenes)}");
        text.AppendLine($"Screens reached ({screens.Count}): {string.Join(", ", screens)}");
        if (eventsEntered.Count > 0)
            text.AppendLine($"Events entered from the camp: {string.Join(", ", eventsEntered)}");
        text.AppendLine(
            $"{Moves} moves, {Launches} launches, {RoundTrips} boards saved and loaded, {GameTime.TotalMinutes:0.0} of {planned.TotalMinutes:0.0} minutes of game time."
        );
        if (Failure is null)
        {
            text.Append($"Seed {seed} ran clean.");
            return text.ToString();
        }
        text.AppendLine("The last moves:");
        foreach (var move in lastMoves)
            text.AppendLine($"  {move}");
        if (Making is not null)
            text.AppendLine($"  {GameTime:hh\\:mm\\:ss} {Making}: failed");
        text.AppendLine(Failure);
        text.Append(
            $"Seed {seed} FAILED after {GameTime.TotalMinutes:0.0} minutes. Replay it with: monkey --seed {seed} --minutes {planned.TotalMinutes:0.##}"
        );
        return text.ToString();
    }
}
