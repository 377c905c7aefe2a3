/*
 * Gives the attack job a phase and a target that callers may read and write. Its own methods
 * change neither: Evaluate refuses a forced target like any other, and the rest have empty bodies.
 */
namespace Brambleholt.Game.Entities.Jobs;

public sealed partial class JobAttack : Job<Actor, Entity.Event>
{
    [Pending]
    public enum Phase
    {
        NONE = 0,
        APPROACHING_AND_ATTACKING_TARGET = 1,
    }

    [Pending]
    public Phase JobPhase;

    [Pending]
    public Entity? currentTarget;

    [Pending]
    public void OnAttackLanded() { }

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
