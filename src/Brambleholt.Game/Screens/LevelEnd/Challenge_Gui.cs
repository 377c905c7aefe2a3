namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>The start of a challenge, and the offer of a second chance.</summary>
public sealed partial class Challenge_Gui : Component;
