/*
 * Models a creature's rest as a job that refuses every target, forced or not, and whose other
 * methods change no state.
 */
namespace Brambleholt.Game.Entities.Jobs;

[Pending]
public sealed partial class JobRest : Job<Actor, Entity.Event>
{
    [Pending]
    public JobRest(Actor entity)
        : base(entity) { }

    [Pending]
    public void MustRest() { }

    [Pending]
    public override bool Evaluate(out object? target, object? forceTarget)
    {
        // An out parameter must be set before returning, so a refusal hands back null.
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
