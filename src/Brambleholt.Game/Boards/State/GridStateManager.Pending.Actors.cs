/*
 * Reports no remnant for any item data; the attribute promises callers a non-null remnant only on
 * true.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public bool TryGetSkinRecipeItemRemnant(
        ItemData itemData,
        [NotNullWhen(true)] out Item? remnant,
        Item? itemToIgnore
    )
    {
        remnant = null;
        return false;
    }
}
