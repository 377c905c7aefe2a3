namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyInfo_Gui
{
    /// <summary>Puts the screen together from the kit. It starts hidden.</summary>
    [Pending]
    public static EnergyInfo_Gui Create() => new Node(nameof(EnergyInfo_Gui)).Add(new EnergyInfo_Gui());
}
