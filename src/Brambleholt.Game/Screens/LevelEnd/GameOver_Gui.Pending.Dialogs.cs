/*
 * Declares the screen's panel, its canvas switch and the medals' animation, the methods empty.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class GameOver_Gui
{
    [Pending]
    public Node? thisPanel;

    [Pending]
    public void SetCanvas(bool state) { }

    [Pending]
    public void StartStarsAnimation() { }
}
