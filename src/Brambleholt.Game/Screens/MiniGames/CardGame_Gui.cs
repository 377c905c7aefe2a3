namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>The card game.</summary>
[Pending]
public sealed partial class CardGame_Gui : Component;
