namespace Brambleholt.Game.Entities.Abilities;

/// <summary>What woke a sleeping creature early.</summary>
public enum WakeUpBonus
{
    None = 0,
    SacredHorn = 1,
    Gems = 2,
}
