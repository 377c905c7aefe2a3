/*
 * Declares two panel nodes that stay null until assigned, and two setters whose empty bodies
 * ignore the state passed in.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    [Pending]
    public Node? questInfoPanel;

    [Pending]
    public Node? winConditionPanel;

    [Pending]
    public void SetQuestInfoPanel(bool state) { }

    [Pending]
    public void SetStateWinCondition(bool state) { }
}
