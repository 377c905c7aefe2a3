/*
 * Holds one empty opening method, so calling it changes nothing.
 */
namespace Brambleholt.Game.Screens.Books;

[Pending]
public sealed partial class ItemSkinInfo_Gui : Component
{
    [Pending]
    public void OpenItemSkinInfo() { }
}
