/*
 * Holds an item's footprint, one by one unless set, its egg flag and its collect record.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    [Pending]
    public Vector2Int size { get; set; } = new(1, 1);

    [Pending]
    public bool isEgg { get; set; }

    [Pending]
    public DataCollectable collectable { get; set; } = new();
}
