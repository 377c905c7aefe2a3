/*
 * Holds a method with an empty body: calling it changes nothing.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Main_Gui
{
    [Pending]
    public void CheckEventShopButtons(int healthyLands) { }
}
