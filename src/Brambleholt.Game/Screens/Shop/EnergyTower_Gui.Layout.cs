namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyTower_Gui
{
    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    [Pending]
    public static EnergyTower_Gui Create() => new Node(nameof(EnergyTower_Gui)).Add(new EnergyTower_Gui());
}
