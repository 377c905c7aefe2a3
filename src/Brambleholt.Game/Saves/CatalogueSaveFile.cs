namespace Brambleholt.Game.Saves;

/// <summary>
/// A save file with one record per catalogue entry. A new player's records come from the authored catalogue, and so
/// do those of entries added to the catalogue after the file was made, so that every entry always has its record.
/// </summary>
public abstract class CatalogueSaveFile<T> : SaveFile<T>
    where T : class, new()
{
    /// <summary>Opens the file, then gives every catalogue entry without a record its authored one.</summary>
    public void Init(Action<T> addMissing)
    {
        Init();
        addMissing(Root);
    }

    // A record that cannot be trusted is rebuilt whole from the catalogue.
    protected override T Repair(T root) => new();

    protected override void CreateDefaults(bool newUser) => Root = new();
}
