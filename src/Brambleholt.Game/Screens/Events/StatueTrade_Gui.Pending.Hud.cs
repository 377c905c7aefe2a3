/*
 * Declares OpenStatueTrade with an empty body, marked Pending, accepting a null statue.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class StatueTrade_Gui
{
    [Pending]
    public void OpenStatueTrade(Item? statue) { }
}
