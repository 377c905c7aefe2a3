/*
 * Marks an item as belonging to the tutorial; false unless set.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    [Pending]
    public bool isTutorialItem { get; set; }
}
