/*
 * Pending declarations of the bar's set-up, visibility and info panel calls, whose bodies do
 * nothing, beside the canvas group and the score and boost labels, which are nullable, so readers
 * must allow for null.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void SetCanvas(bool state) { }

    [Pending]
    public CanvasGroup? thisCanvasGroup;

    [Pending]
    public void SetBoostStartInfo(bool state) { }

    [Pending]
    public void SetConsumablesInfo(bool state) { }

    [Pending]
    public Label? scoreTitle_Txt;

    [Pending]
    public Label? boostStartInfoTitle_Txt;

    [Pending]
    public Label? boostStaminaInfo_Txt;

    [Pending]
    public Label? boostRestoreInfo_Txt;

    [Pending]
    public Label? boostOK_Txt;
}
