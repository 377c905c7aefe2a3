/*
 * Holds the root canvas and the layer that Create hosts on it.
 */
namespace Brambleholt.Game.Screens.MiniGames;

public sealed partial class LuckySpin_Gui
{
    [Pending]
    public Canvas? thisCanvas;

    [Pending]
    public Node? thisPanel;
}
