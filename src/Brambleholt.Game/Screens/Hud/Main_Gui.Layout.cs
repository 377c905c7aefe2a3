namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Main_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Main_Gui Create() => new Canvas().Node.Add(new Main_Gui());
}
