/*
 * Answers a merge selection with false, whatever the items or target.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public bool ItemMergeSelect(List<Item> mergeItems, Vector3 targetWorldPos) => false;
}
