namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    /// <summary>The currency bar: gold, minerals and gems.</summary>
    [Pending]
    public Node? topConsumablesPanel;
}
