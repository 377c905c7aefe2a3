namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The event tower, which opens the timed events once enough medals are won.</summary>
public sealed partial class AbilityEventTower
{
    [Pending]
    public void UpdateUnlockCanvas(int stars) { }
}
