namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public void SetWhichGuiIsOpen(WhichGuiIsOpen guiIsOpen) => whichGuiIsOpen = guiIsOpen;

    [Pending]
    public void LoadScene(string tempScene, string? saveScene) { }

    [Pending]
    public static void SetIndicatorBasedOnCount(Label text, int count) { }
}
