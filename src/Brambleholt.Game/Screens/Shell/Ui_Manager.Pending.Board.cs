using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Hud;

namespace Brambleholt.Game.Screens.Shell;

public sealed partial class Ui_Manager : Component
{
    /// <summary>
    /// The null! only quiets the compiler: the field is null until it is assigned.
    /// </summary>
    [Pending]
    public Main_Gui main_Gui = null!;

    [Pending]
    public InfoTitle_Gui infoTitle_Gui = null!;
}
