/*
 * Declares, with empty bodies, the entry points for the result, the reward choice, a won challenge
 * and defeat.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class GameOver_Gui
{
    [Pending]
    public void OpenGameOverStep1(float delayOpen) { }

    [Pending]
    public void OpenGameOverStep2(SetAnimation setAnimation) { }

    [Pending]
    public void OpenGameOverChallenge(float delayOpen) { }

    [Pending]
    public void SetGameOverDefeat() { }
}
