/*
 * Accepts the animations and the state, but touches neither.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public static void SetTweenAnimations(LoopingTween[] tweenAnimations, bool state) { }
}
