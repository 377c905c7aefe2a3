/*
 * Makes sleep a job over an actor and its entity events that turns down every target;
 * replenishing, starting, saving and killing leave all state as it was.
 */
using Brambleholt.Game.Entities.Abilities;

namespace Brambleholt.Game.Entities.Jobs;

public sealed partial class JobSleep : Job<Actor, Entity.Event>
{
    [Pending]
    public void ReplenishStamina(bool spawnedStamina, WakeUpBonus wakeUpBonus) { }

    [Pending]
    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        // The answer ignores forceTarget, so a forced target is refused just as null is.
        return false;
    }

    [Pending]
    public override void Start(object? target, bool force) { }

    [Pending]
    public override void SaveState() { }

    [Pending]
    public override void Kill(bool graceful) { }
}
