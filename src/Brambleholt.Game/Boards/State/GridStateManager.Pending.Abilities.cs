/*
 * Reports no remnant for any entity data: the out value is null.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public bool TryGetSkinRecipeItemRemnant(EntityData itemData, out Item? remnant, Item? itemToIgnore)
    {
        remnant = null;
        return false;
    }
}
