namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>The request to rate the game.</summary>
public sealed partial class Rate_Gui : Component;
