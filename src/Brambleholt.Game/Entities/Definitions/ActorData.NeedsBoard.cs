/*
 * Gives an actor definition floating and sleep settings that start as objects, not null.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ActorData
{
    [Pending]
    public DataFloating floating { get; set; } = new();

    [Pending]
    public DataSleep sleep { get; set; } = new();
}
