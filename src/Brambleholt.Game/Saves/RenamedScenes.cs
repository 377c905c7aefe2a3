namespace Brambleholt.Game.Saves;

/// <summary>
/// Scenes that earlier releases knew by other names. Whatever a save keeps by a scene's name (its board, its run and
/// wins and best time, its quest lines, its lesson, the scene to resume in) is read under the present name, so a
/// player's progress in a renamed scene carries over. Where both names hold a record, the present one's stands.
/// </summary>
public static class RenamedScenes
{
    /// <summary>The challenges' parts were once lettered where they are now numbered.</summary>
    public static readonly IReadOnlyList<(string Earlier, string Present)> Renames =
    [
        ("Challenge_1_A", "Challenge_1_Part_1"),
        ("Challenge_1_B", "Challenge_1_Part_2"),
        ("Challenge_1_C", "Challenge_1_Part_3"),
        ("Challenge_2_A", "Challenge_2_Part_1"),
        ("Challenge_2_B", "Challenge_2_Part_2"),
        ("Challenge_2_C", "Challenge_2_Part_3"),
    ];

    /// <summary>The scene's present name; a name that was never changed is its own.</summary>
    public static string Present(string scene)
    {
        foreach (var (earlier, present) in Renames)
            if (scene == earlier)
                return present;
        return scene;
    }

    /// <summary>The scene's present name, then every name it had before.</summary>
    public static IEnumerable<string> NamesOf(string scene) =>
        Renames.Where(rename => rename.Present == scene).Select(rename => rename.Earlier).Prepend(scene);

    /// <summary>
    /// Moves each record kept under a scene's earlier name, followed by the suffix, to its present name; a record
    /// already under the present name stays, and the earlier one is dropped.
    /// </summary>
    public static void RenameKeys<T>(Dictionary<string, T>? records, string suffix)
    {
        if (records is null)
            return;
        foreach (var (earlier, present) in Renames)
            if (records.Remove(earlier + suffix, out var record))
                records.TryAdd(present + suffix, record);
    }
}
