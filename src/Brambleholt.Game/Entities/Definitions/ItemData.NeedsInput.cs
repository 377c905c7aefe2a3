/*
 * Holds an item's footprint and tutorial mark, with harvest and attack records that start as empty
 * objects, not null.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    [Pending]
    public Vector2Int size { get; set; } = Vector2Int.One;

    [Pending]
    public bool isTutorialItem { get; set; }

    [Pending]
    public DataHarvestable harvestable { get; set; } = new();

    [Pending]
    public DataAttackable attackable { get; set; } = new();
}
