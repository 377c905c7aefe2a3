/*
 * Reads the floater section of a level file into a spawner. The file's name decides whether it is
 * the camp's or a level's, and with that both the keys allowed and the type built. Unknown keys
 * are refused first, then the values are bound, and last come the checks that need the bound
 * values.
 */
namespace Brambleholt.Game.Boards.Layout;

// A level's floaters come at the pace its file sets; the camp's come at the pace of its creature power, from a table
// of rows in rising power.
public sealed partial class LevelFile
{
    const string FloatersKey = "floaterSpawner";

    /// <summary>
    /// The names come from the fields themselves, so renaming a field also renames the key that
    /// level files must use.
    /// </summary>
    static readonly IReadOnlyList<string> SharedFloaterKeys =
    [
        nameof(FloaterSender.floater),
        nameof(FloaterSender.minDelayBetweenFloaters),
        nameof(FloaterSender.maxDelayBetweenFloaters),
        nameof(FloaterSender.minYDiff),
        nameof(FloaterSender.maxYDiff),
        nameof(FloaterSender.yOffset),
        nameof(FloaterSender.minYStep),
    ];

    static readonly IReadOnlyList<string> LevelFloaterKeys =
    [
        .. SharedFloaterKeys,
        nameof(FloaterSpawner.minDelay_Immediately),
        nameof(FloaterSpawner.maxDelay_Immediately),
        nameof(FloaterSpawner.minDelay),
        nameof(FloaterSpawner.maxDelay),
        nameof(FloaterSpawner.minAmount),
        nameof(FloaterSpawner.maxAmount),
    ];

    static readonly IReadOnlyList<string> CampFloaterKeys =
    [
        .. SharedFloaterKeys,
        nameof(FloaterSpawner_Camp.floaterValues),
    ];

    FloaterSender ReadFloaters(ContentNode node, string file)
    {
        var atCamp = ContentFolder.Stem(file) == GameLogicManager.CampScene;
        var keys = atCamp ? CampFloaterKeys : LevelFloaterKeys;
        foreach (var (key, _) in node.Entries)
            if (!keys.Contains(key.Text, StringComparer.OrdinalIgnoreCase))
                throw key.Error($"unknown key {key}; the keys here are {string.Join(", ", keys)}");

        FloaterSender spawner = atCamp ? new FloaterSpawner_Camp() : new FloaterSpawner();
        // A definition that is not an actor resolves to null here.
        new ContentBinder().Resolve("actor", id => findDefinition(id) as ActorData).Onto(node, spawner);

        var floater = node.Require(nameof(FloaterSender.floater));
        // A floater that resolved to null does not match this pattern and passes on.
        if (spawner.floater is { floating.enabled: false } grounded)
            throw floater.Error($"{grounded.id} cannot float, and would never cross the board");
        if (spawner is FloaterSpawner_Camp { floaterValues: var rows })
        {
            // Errors point at the rows if they were written, and otherwise at the whole section.
            var at = node[nameof(FloaterSpawner_Camp.floaterValues)] ?? node;
            if (rows.Length == 0)
                throw at.Error("the camp needs at least one row of floater values");
            // Each row is compared with the next: 10, 10, 20 passes, while 10, 20, 15 fails at its
            // last pair. A single row has no pair to fail.
            if (rows.Zip(rows.Skip(1)).Any(pair => pair.Second.creaturePower < pair.First.creaturePower))
                throw at.Error("the rows of floater values go in rising creaturePower");
        }
        return spawner;
    }
}
