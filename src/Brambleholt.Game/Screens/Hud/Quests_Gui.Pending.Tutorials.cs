/*
 * Adds one field typed as Node, not Button, which is null until assigned.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    [Pending]
    public Node? winCondition_Btn;
}
