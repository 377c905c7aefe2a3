/*
 * Passes the actor and its registrar to the base job manager, with NONE as its job type.
 */
namespace Brambleholt.Game.Entities.Jobs;

/// <summary>Chooses and runs a creature's jobs.</summary>
[Pending]
public sealed partial class ActorJobManager : JobManager<Actor, Entity.Event, Actor.JobType>
{
    [Pending]
    public ActorJobManager(Actor entity, JobRegistrar<Actor, Entity.Event, Actor.JobType>? jobRegistrar)
        : base(entity, Actor.JobType.NONE, jobRegistrar) { }
}
