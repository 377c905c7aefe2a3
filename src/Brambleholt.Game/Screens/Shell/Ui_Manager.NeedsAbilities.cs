/*
 * Gives the shell two screen references, each null in a scene that sets none.
 */
using Brambleholt.Game.Screens.Books;
using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public ConfirmUnlock_Gui? confirmUnlock_Gui;

    [Pending]
    public ItemSkinInfo_Gui? itemSkinInfo_Gui;
}
