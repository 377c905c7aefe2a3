namespace Brambleholt.Game.Saves.Legacy;

/// <summary>The levels whose entries an old save may hold, in the catalogue's order.</summary>
static class LegacyLevels
{
    /// <summary>
    /// Every level that the old file knew comes over under its key, by the level's present name even where the file
    /// knew it by an earlier one; the others get no entry.
    /// </summary>
    public static void Migrate<T>(Dictionary<string, T> values, string suffix, string code, Func<T> whenMissing)
    {
        foreach (var level in All())
            if (
                RenamedScenes.NamesOf(level).FirstOrDefault(name => LegacySaves.KeyExists(name + suffix, code)) is
                { } known
            )
                values[level + suffix] = LegacySaves.Load(known + suffix, code, whenMissing());
    }

    static IEnumerable<string> All() =>
        SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag)?.LevelValues.Select(level => level.levelID)
        ?? [];
}
