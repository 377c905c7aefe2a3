/*
 * Takes the close and open-screen calls without acting on them: no panel hides and no state
 * changes.
 */
namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public void CloseGUIsBasedOnWhichIsOpen(
        bool mainClose,
        bool questsClose,
        bool itemSelectionInfoClose,
        bool topClose,
        SetAnimation setAnimation
    ) { }

    [Pending]
    public void SetWhichGuiIsOpen(WhichGuiIsOpen guiIsOpen) { }
}
