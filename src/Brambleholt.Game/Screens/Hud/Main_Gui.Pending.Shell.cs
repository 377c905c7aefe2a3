/*
 * Members marked Pending: two methods whose empty bodies do nothing, and three fields that may be
 * null.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Main_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void SetCanvas(bool state) { }

    [Pending]
    public CanvasGroup? thisCanvasGroup;

    [Pending]
    public Button? shop_Btn;

    [Pending]
    public Button? creatures_Btn;
}
