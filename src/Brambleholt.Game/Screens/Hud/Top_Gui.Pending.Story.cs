namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    /// <summary>The mark on the map button that draws the eye to it.</summary>
    [Pending]
    public Node? mapMarker;
}
