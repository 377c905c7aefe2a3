namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Top_Gui Create() => new Canvas().Node.Add(new Top_Gui());
}
