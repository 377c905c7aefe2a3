namespace Brambleholt.Game.Screens.Hud;

/// <summary>The main button bar along the bottom of a board.</summary>
public sealed partial class Main_Gui : Component;
