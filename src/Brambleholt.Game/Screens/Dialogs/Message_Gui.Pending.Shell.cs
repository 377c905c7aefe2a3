/*
 * A pending Initialize whose empty body returns without doing anything.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Message_Gui
{
    [Pending]
    public void Initialize() { }
}
