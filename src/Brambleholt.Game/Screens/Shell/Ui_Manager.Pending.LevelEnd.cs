/*
 * Gives level-end callers a shell whose void calls change nothing and whose other calls return a
 * fixed value.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public void SetWhichGuiIsOpen(WhichGuiIsOpen guiIsOpen) { }

    [Pending]
    public void LoadScene(string tempScene, string? saveScene) { }

    [Pending]
    public static void SetCustomTransform(
        Node tempTransform,
        Vector3 targetPos,
        Vector3 targetScale,
        SetPosition tempSetPosition
    ) { }

    /// <summary>
    /// The result is zero for every input, so a scale already set is not kept.
    /// </summary>
    [Pending]
    public static Vector3 GetTargetScaleRewards(Vector3 targetScale) => Vector3.Zero;

    [Pending]
    public static string SetTitleBasedOnWinCount(int winCount) => "";

    [Pending]
    public static void SetTweenAnimations(LoopingTween[] tweenAnimations, bool state) { }
}
