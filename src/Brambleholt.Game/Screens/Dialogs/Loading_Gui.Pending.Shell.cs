/*
 * A pending SetPanel that ignores its state, and a nullable caption label.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Loading_Gui
{
    [Pending]
    public void SetPanel(bool state) { }

    [Pending]
    public Label? loading_Txt;
}
