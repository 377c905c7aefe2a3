/*
 * Answers queries about the level with nothing: each collection getter builds a new empty one, so
 * what a caller adds is not kept, and the event tower is null.
 */
using Brambleholt.Game.Entities.Abilities;

namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public void Notify(Event stateEvent, object? target, bool synchronous) { }

    [Pending]
    public HashSet<Item> GetItems() => [];

    [Pending]
    public HashSet<Actor> GetActors() => [];

    [Pending]
    public Dictionary<ActorData, List<Actor>> GetAllAgentsInLevel() => [];

    [Pending]
    public void Localize() { }

    [Pending]
    public AbilityEventTower? GetEventTower() => null;
}
