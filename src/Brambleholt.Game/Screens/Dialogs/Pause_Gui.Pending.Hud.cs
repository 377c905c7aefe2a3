/*
 * A pending OpenPauseGui whose empty body returns without effect.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Pause_Gui
{
    [Pending]
    public void OpenPauseGui() { }
}
