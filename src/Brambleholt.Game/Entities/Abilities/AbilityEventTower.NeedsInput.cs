namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityEventTower
{
    [Pending]
    public void Unlock() { }
}
