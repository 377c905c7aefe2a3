namespace Brambleholt.Game.Screens.Books;

public sealed partial class ItemChain_Gui
{
    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    [Pending]
    public static ItemChain_Gui Create() => new Node(nameof(ItemChain_Gui)).Add(new ItemChain_Gui());
}
