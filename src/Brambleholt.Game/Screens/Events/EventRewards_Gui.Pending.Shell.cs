/*
 * Declares Initialize and CloseEventRewards with empty bodies, and four labels that may be null,
 * all of them marked Pending.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventRewards_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseEventRewards() { }

    [Pending]
    public Label? eventRewardsTitle_Txt;

    [Pending]
    public Label? eventRewardsEarnAtEvent_Txt;

    [Pending]
    public Label? eventRewardsInfo_Txt;

    [Pending]
    public Label? eventRewardsOK_Txt;
}
