namespace Brambleholt.Game.Entities.Jobs;

/// <summary>Chooses and runs the one job of a creature, an enemy or a floater.</summary>
public sealed class ActorJobManager : JobManager<Actor, Entity.Event, Actor.JobType>
{
    /// <summary>The order in which jobs join the table. The last one asked first, so a creature rests between jobs.</summary>
    public static ReadOnlySpan<Actor.JobType> RegistrationOrder =>
        [
            Actor.JobType.FLOAT,
            Actor.JobType.WANDER,
            Actor.JobType.HARVEST,
            Actor.JobType.ATTACK,
            Actor.JobType.SLEEP,
            Actor.JobType.REST,
        ];

    public ActorJobManager(Actor entity, JobRegistrar<Actor, Entity.Event, Actor.JobType>? jobRegistrar)
        : base(entity, Actor.JobType.NONE, jobRegistrar) { }

    /// <summary>
    /// Builds the actor's job table: one job for each enabled record. A persistent record takes back the job saved
    /// with the board; otherwise, or with nothing saved, a fresh one is made. An enemy of a level that keeps its
    /// enemies still gets none.
    /// </summary>
    public static ActorJobManager Build(Actor actor, SDictionary<Actor.JobType, Job<Actor, Entity.Event>>? restored)
    {
        if (restored is not null)
        {
            foreach (var job in restored.Values)
                job.RestoreState(actor);
        }
        else
        {
            restored = [];
            foreach (var type in RegistrationOrder)
                restored[type] = Create(actor, type);
        }

        var manager = new ActorJobManager(actor, actor.logic.gridStateManager.ActorJobRegistrar);
        if (actor.data.IsEnemy && actor.logic.progress_Manager?.level_Values?.preventEnemiesMoving == true)
            return manager;

        foreach (var type in RegistrationOrder)
        {
            if (Record(actor.data, type) is not { enabled: true } record)
                continue;
            var job = record.persistent && restored.GetValueOrDefault(type) is { } kept ? kept : Create(actor, type);
            manager.RegisterJob(job, type);
        }

        return manager;
    }

    static JobRecord? Record(ActorData data, Actor.JobType type) =>
        type switch
        {
            Actor.JobType.FLOAT => data.floating,
            Actor.JobType.REST => data.rest,
            Actor.JobType.WANDER => data.wander,
            Actor.JobType.ATTACK => data.attack,
            Actor.JobType.HARVEST => data.harvest,
            Actor.JobType.SLEEP => data.sleep,
            _ => null,
        };

    static Job<Actor, Entity.Event> Create(Actor actor, Actor.JobType type) =>
        type switch
        {
            Actor.JobType.FLOAT => new JobFloating(actor),
            Actor.JobType.REST => new JobRest(actor),
            Actor.JobType.WANDER => new JobWander(actor),
            Actor.JobType.ATTACK => new JobAttack(actor),
            Actor.JobType.HARVEST => new JobHarvest(actor),
            _ => new JobSleep(actor),
        };

    /// <summary>A creature whose job is cut short puts down what it carries.</summary>
    protected override void OnJobStopped(Actor.JobType type, bool graceful)
    {
        if (entity.data.IsAgent && !graceful && GetJobQuietly(Actor.JobType.HARVEST) is JobHarvest harvest)
            harvest.DropEntity(true);
    }

    /// <summary>The job of the type, or none, without a warning: many actors lack some jobs.</summary>
    public Job<Actor, Entity.Event>? GetJobQuietly(Actor.JobType type) => jobDict.GetValueOrDefault(type);

    public T? Get<T>(Actor.JobType type)
        where T : Job<Actor, Entity.Event> => GetJobQuietly(type) as T;
}
