/*
 * Adds a two-argument opening method whose empty body opens nothing.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemSkin_Gui
{
    [Pending]
    public void OpenItemSkinGui(EntityData? entityData, bool forceSnap) { }
}
