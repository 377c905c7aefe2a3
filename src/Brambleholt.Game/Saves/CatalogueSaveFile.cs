namespace Brambleholt.Game.Saves;

/// <summary>
/// A save file with one record per catalogue entry. A new player's records come from the authored catalogue, and so
/// do those of entries added to the catalogue after the file was made, so that every entry always has its record.
/// </summary>
public abstract class CatalogueSaveFile<T> : SaveFile<T>
    where T : class, new()
{
    Action<T, string>? migrate;

    /// <summary>
    /// Opens the file, then gives every catalogue entry without a record its authored one. An earlier release's file,
    /// when there is one, is read entry by entry of the catalogue instead.
    /// </summary>
    public void Init(Action<T> addMissing, Action<T, string> migrate)
    {
        this.migrate = migrate;
        Init();
        addMissing(Root);
    }

    protected override void Migrate(string legacyCode) => migrate?.Invoke(Root, legacyCode);

    /// <summary>A catalogue entry may be in an old file only once.</summary>
    protected static void AddOnce<TValue>(Dictionary<string, TValue> records, string id, TValue record)
    {
        if (!records.TryAdd(id, record))
            throw new InvalidDataException($"'{id}' is twice in the old save.");
    }

    // A record that cannot be trusted is rebuilt whole from the catalogue.
    protected override T Repair(T root) => new();

    protected override void CreateDefaults(bool newUser) => Root = new();
}
