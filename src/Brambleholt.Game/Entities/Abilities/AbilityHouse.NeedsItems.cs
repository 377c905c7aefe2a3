/*
 * Holds an evacuation call whose empty body changes no state.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityHouse
{
    [Pending]
    public void EvacuateHouse() { }
}
