namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public void SetWhichGuiIsOpen(WhichGuiIsOpen guiIsOpen) { }

    [Pending]
    public void LoadScene(string tempScene, string? saveScene) { }

    [Pending]
    public void OpenGUIsBasedOnWhichIsOpen(
        bool mainOpen,
        bool questsOpen,
        bool itemSelectionInfoOpen,
        bool topOpen,
        SetAnimation tempAnimation
    ) { }

    [Pending]
    public void CloseGUIsBasedOnWhichIsOpen(
        bool mainClose,
        bool questsClose,
        bool itemSelectionInfoClose,
        bool topClose,
        SetAnimation tempAnimation
    ) { }

    [Pending]
    public static void SetTweenAnimations(LoopingTween[] tweenAnimations, bool state) { }

    [Pending]
    public static void SetCustomTransform(
        Node tempTransform,
        Vector3 targetPos,
        Vector3 targetScale,
        SetPosition tempSetPosition
    ) { }

    [Pending]
    public static Vector3 GetTargetScaleOffer(Vector3 targetScale) => Vector3.Zero;
}
