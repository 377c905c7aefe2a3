/*
 * Declares Initialize and CloseStatueTrade with empty bodies, and two nullable labels, marked
 * Pending.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class StatueTrade_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseStatueTrade() { }

    [Pending]
    public Label? tradeTitle_Txt;

    [Pending]
    public Label? tradeDescription_Txt;
}
