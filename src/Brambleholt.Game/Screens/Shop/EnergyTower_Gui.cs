namespace Brambleholt.Game.Screens.Shop;

/// <summary>The energy tower and its upgrades.</summary>
[Pending]
public sealed partial class EnergyTower_Gui : Component;
