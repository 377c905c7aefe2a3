/*
 * Declares an opening call, marked Pending, whose body does nothing.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemChain_Gui
{
    [Pending]
    public void OpenItemChainGui(EntityData? entityData, bool forceSnap) { }
}
