namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class InfoTitle_Gui
{
    [Pending]
    public void SetParent(Node tempParent) { }
}
