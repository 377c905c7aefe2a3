/*
 * Carries two empty methods and a nullable label for the title.
 */
namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemSkinInfo_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseItemSkinInfo() { }

    [Pending]
    public Label? itemSkinInfoTitle_Txt;
}
