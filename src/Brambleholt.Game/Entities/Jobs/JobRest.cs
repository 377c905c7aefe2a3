namespace Brambleholt.Game.Entities.Jobs;

/// <summary>A creature stands idle for a moment after each of its other jobs.</summary>
public sealed class JobRest : ActorJob
{
    public enum Phase
    {
        NONE = 0,
        RESTING = 1,
    }

    public CommandActorWait _cmdWait = null!;
    public Phase JobPhase;

    /// <summary>The creature has rested since its last other job.</summary>
    public bool Rested;

    public JobRest(Actor actor)
        : base(actor) => Init();

    protected override void Init()
    {
        _cmdWait = new CommandActorWait(Actor) { OnComplete = _ => FinishedWaiting() };
        Rested = false;
    }

    /// <summary>Another job has begun: the creature rests again after it.</summary>
    public void MustRest() => Rested = false;

    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        return forceTarget is null && !Rested;
    }

    public override void Start(object? target, bool force)
    {
        JobPhase = Phase.RESTING;
        var justHarvested =
            Actor.data.harvest.enabled
            && Manager?.Get<JobHarvest>(Actor.JobType.HARVEST) is { JobPhase: JobHarvest.Phase.HARVESTING };
        var idle = justHarvested ? Interaction.agentHarvestIdleTime : Interaction.agentWanderIdleTime;
        // A zero draw would never end: the creature waits one tick at least.
        _cmdWait.Run(Math.Max(1, Board.getRandomCentisecFromRange(idle)));
    }

    void FinishedWaiting()
    {
        Rested = true;
        Finished();
    }

    public override void Pause(bool soft)
    {
        base.Pause(soft);
        if (JobPhase == Phase.RESTING && _cmdWait.IsRunning)
            _cmdWait.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (JobPhase == Phase.RESTING && _cmdWait.IsRunning)
            _cmdWait.Resume();
    }

    public override void Kill(bool graceful)
    {
        JobPhase = Phase.NONE;
        _cmdWait.Trigger(EventState.KILL);
    }
}
