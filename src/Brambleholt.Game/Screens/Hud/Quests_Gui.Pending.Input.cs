/*
 * Builds on Component with two nullable panel nodes and two setters; the setters have empty
 * bodies, so calling them switches neither node.
 */
namespace Brambleholt.Game.Screens.Hud;

/// <summary>The quests panel of a board.</summary>
public sealed partial class Quests_Gui : Component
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
