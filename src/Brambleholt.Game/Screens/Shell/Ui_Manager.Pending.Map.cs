/*
 * Gives map callers a shell that changes no state and moves no node.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public void SetWhichGuiIsOpen(WhichGuiIsOpen tempWhichGuiIsOpen) { }

    [Pending]
    public static string SetTitleBasedOnWinCount(int winCount) => "";

    /// <summary>
    /// Hands the scale back as it came: a zero scale stays zero.
    /// </summary>
    [Pending]
    public static Vector3 GetTargetScaleMap(Vector3 targetScale) => targetScale;

    [Pending]
    public static void SetCustomTransform(
        Node tempTransform,
        Vector3 targetPos,
        Vector3 targetScale,
        SetPosition tempSetPosition
    ) { }
}
