using Brambleholt.Game.Screens.Books;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.LevelEnd;

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager
{
    [Pending]
    public ConfirmUnlock_Gui? confirmUnlock_Gui;

    [Pending]
    public ItemSkinInfo_Gui? itemSkinInfo_Gui;

    [Pending]
    public static string SetTimeFormat(int seconds) => "";

    [Pending]
    public GameOver_Gui? gameOver_Gui;
}
