namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Quests_Gui Create() => new Canvas().Node.Add(new Quests_Gui());
}
