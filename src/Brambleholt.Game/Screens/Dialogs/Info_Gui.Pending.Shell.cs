/*
 * Pending members of the dialog, whose empty bodies return without effect.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Info_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseInfoPanel(bool forceCloseSFX) { }
}
