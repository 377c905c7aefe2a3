namespace Brambleholt.Game.Screens.Books;

public sealed partial class CreaturesInfo_Gui
{
    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    [Pending]
    public static CreaturesInfo_Gui Create() => new Node(nameof(CreaturesInfo_Gui)).Add(new CreaturesInfo_Gui());
}
