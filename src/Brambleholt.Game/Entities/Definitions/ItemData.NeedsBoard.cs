/*
 * Holds an item's footprint, kind flags, and tap and collect records, and derives its cell count
 * from the footprint.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    /// <summary>
    /// One by one, not the struct's 0 by 0, so an unset item still covers a cell.
    /// </summary>
    [Pending]
    public Vector2Int size { get; set; } = Vector2Int.One;

    [Pending]
    public bool isEgg { get; set; }

    [Pending]
    public bool isNest { get; set; }

    [Pending]
    public bool isSeed { get; set; }

    [Pending]
    public bool isFruit { get; set; }

    [Pending]
    public bool isWitheredBush { get; set; }

    [Pending]
    public DataTappable tappable { get; set; } = new();

    [Pending]
    public DataCollectable collectable { get; set; } = new();

    /// <summary>
    /// A 2 by 3 item covers 6 cells.
    /// </summary>
    [Pending]
    public int GetTotalSize() => size.X * size.Y;
}
