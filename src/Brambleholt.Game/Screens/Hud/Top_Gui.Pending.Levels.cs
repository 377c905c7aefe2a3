/*
 * Pending declarations of the challenge progress and game-over calls, both with empty bodies.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    [Pending]
    public void SetChallengeProgress(int remainingProgress, int maxProgress, bool pause) { }

    [Pending]
    public void SetGameOverTopAnimation() { }
}
