namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class Message_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Message_Gui Create() => new Canvas().Node.Add(new Message_Gui());
}
