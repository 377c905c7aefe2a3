/*
 * Pending members of the pause screen: two methods whose empty bodies have no effect, and nullable
 * labels that stay null until assigned.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Pause_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void ClosePauseGui() { }

    [Pending]
    public Label? pauseTitle_Txt;

    [Pending]
    public Label? pauseDescription_Txt;

    [Pending]
    public Label? goToCamp_Txt;

    [Pending]
    public Label? goToMap_Txt;

    [Pending]
    public Label? restart_Txt;

    [Pending]
    public Label? lockPauseTitle_Txt;
}
