namespace Brambleholt.Game.Saves;

/// <summary>A save file whose record holds only plain values: any record read is whole, and a new player's is new.</summary>
public abstract class WholeRecordFile<T> : SaveFile<T>
    where T : class, new()
{
    protected override bool IsValid(T root) => root is not null;

    protected override T Repair(T root) => root ?? new();

    protected override void CreateDefaults(bool newUser) => Root = new();
}
