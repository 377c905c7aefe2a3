/*
 * Holds an item's footprint, egg flag and tutorial mark as fields, beside size queries with
 * constant answers.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    [Pending]
    public Vector2Int size = Vector2Int.One;

    [Pending]
    public bool isEgg;

    [Pending]
    public bool isTutorialItem;

    [Pending]
    public bool IsLargeItem() => false;

    [Pending]
    public int GetTotalSize() => 0;
}
