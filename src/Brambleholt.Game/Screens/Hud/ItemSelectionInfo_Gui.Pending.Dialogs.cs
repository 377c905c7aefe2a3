/*
 * Declares SetAction with an empty body, marked Pending, ignoring its argument.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class ItemSelectionInfo_Gui
{
    [Pending]
    public void SetAction(ConfirmAction tempAction) { }
}
