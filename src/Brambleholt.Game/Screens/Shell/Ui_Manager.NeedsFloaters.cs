/*
 * Gives the shell a screen reference that may be null.
 */
using Brambleholt.Game.Screens.LevelEnd;

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public GameOver_Gui? gameOver_Gui;
}
