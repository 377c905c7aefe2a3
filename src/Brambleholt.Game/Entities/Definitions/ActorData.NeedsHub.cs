/*
 * Reports a power of zero for an actor definition.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ActorData
{
    [Pending]
    public int GetPower() => 0;
}
