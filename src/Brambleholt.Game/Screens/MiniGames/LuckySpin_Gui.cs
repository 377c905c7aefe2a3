namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>The lucky spin.</summary>
[Pending]
public sealed partial class LuckySpin_Gui : Component;
