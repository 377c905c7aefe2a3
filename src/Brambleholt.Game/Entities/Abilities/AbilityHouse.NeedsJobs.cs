/*
 * Answers the count of actors targeting the house with zero.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityHouse
{
    [Pending]
    public int GetCurrentActorsTargetingMe() => 0;
}
