namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Main_Gui
{
    /// <summary>The count badge on the shop button.</summary>
    [Pending]
    public Badge? shopBadge;
}
