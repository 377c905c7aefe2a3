/*
 * Adds a settable dummy flag to an actor definition, false by default.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ActorData
{
    [Pending]
    public bool isDummy { get; set; }
}
