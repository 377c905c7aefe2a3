/*
 * Adds one nullable button field, which is null until something assigns it.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    [Pending]
    public Button? winCondition_Btn;
}
