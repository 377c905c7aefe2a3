/*
 * Gives the screen two pending timer labels whose getters return null.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventInfo_Gui
{
    [Pending]
    public Label? timerTitle_Txt => null;

    [Pending]
    public Label? timer_Txt => null;
}
