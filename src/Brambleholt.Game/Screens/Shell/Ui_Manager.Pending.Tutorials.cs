/*
 * Takes the open and close calls for two HUD panels without acting, so no panel changes and no
 * fade starts.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public void OpenMain(SetAnimation setAnimation) { }

    [Pending]
    public void CloseMain(SetAnimation setAnimation) { }

    [Pending]
    public void OpenItemSelectionInfo(SetAnimation setAnimation) { }

    [Pending]
    public void CloseItemSelectionInfo(SetAnimation setAnimation) { }
}
