/*
 * Pending declaration of the pause button as a nullable node.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    [Pending]
    public Node? pause_Btn;
}
