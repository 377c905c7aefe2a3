namespace Brambleholt.Game.Entities.Jobs;

/// <summary>A creature's walk to a harvestable item, its work there, and the carrying of the produce.</summary>
[Pending]
public sealed partial class JobHarvest : Job<Actor, Entity.Event>
{
    public enum Phase
    {
        NONE = 0,
        MOVING_TO_HARVEST = 1,
        HARVESTING = 2,
        DROPPING_HARVEST = 3,
        CANNOT_DROP_HARVEST = 4,
    }

    [Pending]
    public Phase JobPhase;

    [Pending]
    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        return false;
    }

    [Pending]
    public override void Start(object? target, bool force) { }

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
