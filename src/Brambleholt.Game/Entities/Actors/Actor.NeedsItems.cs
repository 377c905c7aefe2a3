/*
 * Holds the actor's select command in a field that is null until assigned.
 */
namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    [Pending]
    public CommandEntitySelect cmdSelect = null!;
}
