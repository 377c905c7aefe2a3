/*
 * Declares opening the challenge view and switching its canvas, both with empty bodies.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Challenge_Gui
{
    [Pending]
    public void OpenChallengeGui(ChallengeState tempChallengeState) { }

    [Pending]
    public void SetCanvas(bool state) { }
}
