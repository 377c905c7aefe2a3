namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Info_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Info_Gui Create() => new Canvas().Node.Add(new Info_Gui());
}
