namespace Brambleholt.Game.Screens.Books;

/// <summary>The book of item chains.</summary>
[Pending]
public sealed partial class ItemChain_Gui : Component;
