/*
 * Declares the sell and trash buttons as nullable nodes marked Pending.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class ItemSelectionInfo_Gui
{
    [Pending]
    public Node? itemSell_Btn;

    [Pending]
    public Node? itemTrash_Btn;
}
