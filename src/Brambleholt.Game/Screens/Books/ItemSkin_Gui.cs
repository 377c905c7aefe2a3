namespace Brambleholt.Game.Screens.Books;

/// <summary>The book of skins.</summary>
[Pending]
public sealed partial class ItemSkin_Gui : Component;
