using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Jobs;

/// <summary>Chooses, starts and stops a creature's one job. The job registered last has the first say.</summary>
public abstract class JobManager<TEntity, TEvent, TJob> : JobManager
    where TJob : struct, Enum
{
    public readonly SDictionary<TJob, Job<TEntity, TEvent>> jobDict = [];
    public readonly TEntity entity;

    readonly List<TJob> _jobOrder = [];
    readonly TJob _initType;
    protected readonly JobRegistrar<TEntity, TEvent, TJob>? jobRegistrar;

    /// <param name="entity">The creature.</param>
    /// <param name="initType">The type that means no job.</param>
    /// <param name="jobRegistrar">The scene's index, which this manager keeps informed.</param>
    protected JobManager(TEntity entity, TJob initType, JobRegistrar<TEntity, TEvent, TJob>? jobRegistrar)
    {
        (this.entity, _initType, this.jobRegistrar) = (entity, initType, jobRegistrar);
        jobRegistrar?.RegisterJobManager(this);
    }

    public Job<TEntity, TEvent>? CurrentJob { get; private set; }
    public TJob CurrentJobType { get; private set; }
    public bool IsJobRunning => CurrentJob is not null;
    public bool IsJobPaused => CurrentJob is { IsPaused: true };

    public bool RegisterJob(Job<TEntity, TEvent> job, TJob type)
    {
        if (!jobDict.TryAdd(type, job))
            return Misuse.Refuse($"Job type {type} already exists.");
        _jobOrder.Add(type);
        return true;
    }

    public Job<TEntity, TEvent>? GetJob(TJob type)
    {
        if (!jobDict.TryGetValue(type, out var job))
            Log.Warning($"Job type {type} does not exist.");
        return job;
    }

    public bool HasJob(TJob type) => jobDict.ContainsKey(type);

    /// <summary>Starts the best job. When none can run, the creature stays without one.</summary>
    public void Start()
    {
        if (GetBestJob(out _, out var type, out var target, forceTarget: null))
            Start(type, target, force: false);
    }

    /// <summary>Replaces the current job. Only with <paramref name="force"/> may that be the same job again.</summary>
    public void Start(TJob type, object? target, bool force)
    {
        if (GetJob(type) is not { } job)
            return;
        if (job == CurrentJob && !force)
        {
            Log.Warning($"Job type {type} already started.");
            return;
        }

        if (CurrentJob is { } replaced)
        {
            var replacedType = CurrentJobType;
            replaced.Kill(graceful: false);
            OnJobStopped(replacedType, graceful: false);
        }

        (CurrentJob, CurrentJobType) = (job, type);
        jobRegistrar?.UpdateCurrentJobType(this, type);
        job.Start(target, force);
        OnJobStarted(type, target, force);
    }

    public void Stop(bool graceful)
    {
        if (CurrentJob is null)
        {
            Log.Info("Nothing to kill.");
            return;
        }

        var stoppedType = CurrentJobType;
        CurrentJob.Kill(graceful);
        (CurrentJob, CurrentJobType) = (null, _initType);
        jobRegistrar?.RemoveCurrentJobType(this);
        OnJobStopped(stoppedType, graceful);
    }

    /// <summary>A job reports that its work is done. A late report from a job that was replaced is ignored.</summary>
    public void JobFinished(Job<TEntity, TEvent> job)
    {
        if (job == CurrentJob)
            JobFinished();
        else
            Log.Info(
                "Job finished signaled was not current job! Job requested to die has already been terminated. "
                    + "Request can be safely ignored."
            );
    }

    public void JobFinished()
    {
        Stop(graceful: true);
        Start();
    }

    public void Pause(bool soft)
    {
        if (CurrentJob is { IsPaused: false } job)
            job.Pause(soft);
        else
            Log.Info(IsJobRunning ? "Current Job already paused." : "Nothing to pause.");
    }

    public void Resume()
    {
        if (CurrentJob is { IsPaused: true } job)
            job.Resume();
        else
            Log.Info(IsJobRunning ? "Current Job is not paused." : "Nothing to resume.");
    }

    public bool GetBestJob(
        [NotNullWhen(true)] out Job<TEntity, TEvent>? job,
        out TJob jobType,
        out object? target,
        object? forceTarget
    )
    {
        for (var i = _jobOrder.Count - 1; i >= 0; i--)
        {
            jobType = _jobOrder[i];
            job = jobDict[jobType];
            if (job.Evaluate(out target, forceTarget))
                return true;
        }

        (job, jobType, target) = (null, _initType, null);
        return false;
    }

    public bool EvaluateJob(TJob jobType, object? forceTarget) =>
        jobDict.TryGetValue(jobType, out var job) && job.Evaluate(out _, forceTarget);

    /// <summary>Leaves the registrar and forgets the jobs. The owner stops the current job first.</summary>
    public void Destroy()
    {
        jobRegistrar?.UnregisterJobManager(this);
        _jobOrder.Clear();
        jobDict.Clear();
    }

    protected virtual void OnJobStopped(TJob type, bool graceful) { }

    protected virtual void OnJobStarted(TJob type, object? target, bool force) { }
}
