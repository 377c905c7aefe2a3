namespace Brambleholt.Game.Screens.Books;

/// <summary>The book of creatures.</summary>
[Pending]
public sealed partial class Creatures_Gui : Component;
