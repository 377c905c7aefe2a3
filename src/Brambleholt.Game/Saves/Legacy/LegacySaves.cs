namespace Brambleholt.Game.Saves.Legacy;

/// <summary>
/// Reads the old key-value saves, once, so that a player of an earlier release keeps their progress. A file is read
/// whole into memory first; its values are then taken from that copy, and it is deleted from disk and memory alike.
/// </summary>
public sealed class LegacySaves
{
    readonly Dictionary<string, Dictionary<string, byte[]>> cache = [];

    static LegacySaves Current => Application.Current.State<LegacySaves>();

    static DataFolder Data => DataFolder.Current;

    public static bool Exists(string code, LegacySaveSettings settings) =>
        settings.Location == LegacySaveLocation.File
            ? Data.Exists(LegacySaveFormat.FileName(code))
            : Current.cache.ContainsKey(code);

    /// <summary>Reads the file on disk whole into memory, where the cache settings find it.</summary>
    /// <exception cref="InvalidDataException">The file cannot be opened.</exception>
    public static void CacheFile(string code, LegacySaveSettings cacheSettings) =>
        Current.cache[code] = LegacySaveFormat.Open(Data.Read(LegacySaveFormat.FileName(code)), cacheSettings.Password);

    public static bool KeyExists(string key, string code) =>
        Current.cache.TryGetValue(code, out var values) && values.ContainsKey(key);

    /// <summary>The value under the key in the copy in memory, or the given one when the file has no such key.</summary>
    /// <exception cref="InvalidDataException">The value is not of the kind asked for.</exception>
    public static T Load<T>(string key, string code, T whenMissing) =>
        Current.cache.TryGetValue(code, out var values) && values.TryGetValue(key, out var bytes)
            ? Serializer.Deserialize<LegacyValue<T>>(bytes).value
            : whenMissing;

    /// <summary>Whether a folder other than the data folder, a downloaded cloud copy say, holds an old file.</summary>
    public static bool ExistsIn(DataFolder folder, string code) => folder.Exists(LegacySaveFormat.FileName(code));

    /// <summary>One value of an old file in such a folder, read straight from it; the given one when it lacks the key.</summary>
    /// <exception cref="InvalidDataException">The file cannot be opened, or the value is not of the kind asked for.</exception>
    public static T LoadFrom<T>(
        DataFolder folder,
        string code,
        string key,
        T whenMissing,
        LegacySaveSettings settings
    ) =>
        LegacySaveFormat
            .Open(folder.Read(LegacySaveFormat.FileName(code)), settings.Password)
            .TryGetValue(key, out var bytes)
            ? Serializer.Deserialize<LegacyValue<T>>(bytes).value
            : whenMissing;

    public static void DeleteFile(string code, LegacySaveSettings settings)
    {
        if (settings.Location == LegacySaveLocation.File)
            Data.Delete(LegacySaveFormat.FileName(code));
        else
            Current.cache.Remove(code);
    }
}
