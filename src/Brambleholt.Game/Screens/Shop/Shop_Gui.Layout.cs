namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    [Pending]
    public static Shop_Gui Create() => new Node(nameof(Shop_Gui)).Add(new Shop_Gui());
}
