/*
 * Records which screen is open, while the scene, badge and transform calls have empty bodies and
 * leave their arguments untouched.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    /// <summary>
    /// Only stores the value; nothing pauses or resumes.
    /// </summary>
    [Pending]
    public void SetWhichGuiIsOpen(WhichGuiIsOpen guiIsOpen) => whichGuiIsOpen = guiIsOpen;

    [Pending]
    public void LoadScene(string tempScene, string? saveScene) { }

    [Pending]
    public static void SetIndicatorBasedOnCount(Node textTR, int showCount) { }

    [Pending]
    public static void SetCustomTransform(
        Node tempTransform,
        Vector3 targetPos,
        Vector3 targetScale,
        SetPosition tempSetPosition
    ) { }
}
