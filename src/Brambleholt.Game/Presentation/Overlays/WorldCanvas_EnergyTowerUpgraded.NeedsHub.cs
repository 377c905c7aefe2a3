namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The popup over an energy tower that is fully upgraded.</summary>
public sealed partial class WorldCanvas_EnergyTowerUpgraded : Component
{
    [Pending]
    public void Show() { }

    [Pending]
    public void Hide() { }
}
