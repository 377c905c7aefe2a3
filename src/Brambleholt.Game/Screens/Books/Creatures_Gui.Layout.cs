namespace Brambleholt.Game.Screens.Books;

public sealed partial class Creatures_Gui
{
    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    [Pending]
    public static Creatures_Gui Create() => new Node(nameof(Creatures_Gui)).Add(new Creatures_Gui());
}
