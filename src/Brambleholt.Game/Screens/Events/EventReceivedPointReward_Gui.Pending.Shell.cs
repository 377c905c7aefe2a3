/*
 * Carries a pending, empty-bodied Initialize and two pending nullable labels, the cheer and the
 * dismiss hint.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventReceivedPointReward_Gui
{
    [Pending]
    public void Initialize(EventValues eventValues) { }

    [Pending]
    public Label? congratulations_Txt;

    [Pending]
    public Label? tapToDismiss_Txt;
}
