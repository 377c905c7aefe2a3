namespace Brambleholt.Game.Saves.Legacy;

/// <summary>The levels whose entries an old save may hold, in the catalogue's order.</summary>
static class LegacyLevels
{
    /// <summary>Every level that the old file knew comes over under its key; the others get no entry.</summary>
    public static void Migrate<T>(Dictionary<string, T> values, string suffix, string code, Func<T> whenMissing)
    {
        foreach (var level in All())
            if (LegacySaves.KeyExists(level + suffix, code))
                values[level + suffix] = LegacySaves.Load(level + suffix, code, whenMissing());
    }

    static IEnumerable<string> All() =>
        SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag)?.LevelValues.Select(level => level.levelID)
        ?? [];
}
