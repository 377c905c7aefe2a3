namespace Brambleholt.Game.Store;

/// <summary>Where a rewarded video was started from.</summary>
[Pending]
public enum AdType
{
    None = 0,
    EnergyTop = 1,
    EnergyMapPanel = 2,
}
