/*
 * Declares parameterless calls for setting up, closing and retranslating the shop, each with an
 * empty body.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseShopFromWhichGui() { }

    [Pending]
    public void TranslateGemPacksParents() { }

    [Pending]
    public void TranslateShopParents() { }
}
