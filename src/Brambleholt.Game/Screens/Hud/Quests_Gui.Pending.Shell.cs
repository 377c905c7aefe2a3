/*
 * Holds the canvas group and the text labels as nullable fields that start out null, so code
 * reading them must allow for that; Initialize and SetCanvas have empty bodies and assign nothing.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void SetCanvas(bool state) { }

    [Pending]
    public CanvasGroup? thisCanvasGroup;

    [Pending]
    public Label? winConditionTitle_Txt;

    [Pending]
    public Label? questRewardTitle_Txt;

    [Pending]
    public Label? info1st_Txt;

    [Pending]
    public Label? info2st_Txt;

    [Pending]
    public Label? info3st_Txt;

    [Pending]
    public Label? questPopUpTitle_Txt;
}
