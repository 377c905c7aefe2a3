/*
 * Declares Initialize, SetCanvas and LocalizeSelectedItem with empty bodies, plus a canvas group
 * and two labels that may be null, marked Pending.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class ItemSelectionInfo_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void SetCanvas(bool state) { }

    [Pending]
    public CanvasGroup? thisCanvasGroup;

    [Pending]
    public void LocalizeSelectedItem() { }

    [Pending]
    public Label? itemTitle_Txt;

    [Pending]
    public Label? itemSellTitle_Txt;
}
