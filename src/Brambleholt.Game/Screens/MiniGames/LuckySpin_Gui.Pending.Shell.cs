/*
 * Holds the title label that Create places first in the wheel's dialog.
 */
namespace Brambleholt.Game.Screens.MiniGames;

public sealed partial class LuckySpin_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseLuckySpin(bool spawnRewards) { }

    [Pending]
    public Label? luckySpinTitle_Txt;
}
