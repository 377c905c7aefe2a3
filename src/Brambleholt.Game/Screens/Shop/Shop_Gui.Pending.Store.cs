/*
 * Keeps the gem tiles in an array that starts empty, not null.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    [Pending]
    public GemPackUI[] GemPacksUI = [];
}
