namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    /// <summary>Covers more than one cell.</summary>
    public bool IsLargeItem() => size.X >= 2 || size.Y > 1;

    public int GetTotalSize() => size.X * size.Y;
}
