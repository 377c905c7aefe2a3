/*
 * Holds an item's footprint in cells, one by one unless set.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    [Pending]
    public Vector2Int size { get; set; } = Vector2Int.One;
}
