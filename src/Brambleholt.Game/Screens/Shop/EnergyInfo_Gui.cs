namespace Brambleholt.Game.Screens.Shop;

/// <summary>The energy panel.</summary>
[Pending]
public sealed partial class EnergyInfo_Gui : Component;
