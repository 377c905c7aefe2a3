namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    /// <summary>The ribbon on a line's button that marks a quest the player has not looked at yet.</summary>
    public Node? NewRibbonOf(Button questButton) => (questButton as QuestLineButton)?.New.Node;
}
