/*
 * Remembers the last reported job of each registered job manager and files the manager under that
 * job through the base registrar. A manager must be registered before its job can be updated or
 * removed; otherwise the call logs a warning and returns false. Registering only records initType
 * and files nothing, so a manager is first filed by UpdateCurrentJobType.
 */
namespace Brambleholt.Framework.Jobs;

/// <summary>Answers which creatures of a scene are doing a given job. <paramref name="initType"/> means no job.</summary>
public sealed class JobRegistrar<TEntity, TEvent, TJob>(TJob initType)
    : Registrar<TJob, JobManager<TEntity, TEvent, TJob>, JobRegistrar<TEntity, TEvent, TJob>.JobFilter>
    where TJob : struct, Enum
{
    public delegate bool JobFilter(JobManager<TEntity, TEvent, TJob> jobManager);

    readonly Dictionary<JobManager<TEntity, TEvent, TJob>, TJob> _jobManagerDict = [];

    public bool RegisterJobManager(JobManager<TEntity, TEvent, TJob> jobManager) =>
        _jobManagerDict.TryAdd(jobManager, initType)
        || Misuse.Refuse("Can't Register JobManager. JobManager already registered.");

    public bool UnregisterJobManager(JobManager<TEntity, TEvent, TJob> jobManager)
    {
        // Removing the entry also hands back the recorded job, which Unfile needs to take the
        // manager out from under it.
        if (!_jobManagerDict.Remove(jobManager, out var recorded))
            return RefuseStranger("Unregister");
        Unfile(jobManager, recorded);
        return true;
    }

    public bool UpdateCurrentJobType(JobManager<TEntity, TEvent, TJob> jobManager, TJob currentJobType)
    {
        if (!_jobManagerDict.TryGetValue(jobManager, out var recorded))
            return RefuseStranger("update current job type of");
        // Reporting the recorded job again succeeds without refiling. A change from A to B unfiles
        // under A, files under B, then records B.
        if (AreSame(recorded, currentJobType))
            return true;

        Unfile(jobManager, recorded);
        File(jobManager, currentJobType);
        _jobManagerDict[jobManager] = currentJobType;
        return true;
    }

    public bool RemoveCurrentJobType(JobManager<TEntity, TEvent, TJob> jobManager)
    {
        if (!_jobManagerDict.TryGetValue(jobManager, out var recorded))
            return RefuseStranger("remove current job type of");
        // A record equal to initType means there is no job to remove, so a second removal in a row
        // is refused.
        if (AreSame(recorded, initType))
            return Misuse.Refuse(
                "Can't remove current job type of JobManager. JobManager does not have a current job type."
            );

        Unfile(jobManager, recorded);
        _jobManagerDict[jobManager] = initType;
        return true;
    }

    private protected override bool Keeps(JobFilter filter, JobManager<TEntity, TEvent, TJob> manager) =>
        filter(manager);

    static bool AreSame(TJob a, TJob b) => EqualityComparer<TJob>.Default.Equals(a, b);

    static bool RefuseStranger(string action) =>
        Misuse.Refuse($"Can't {action} JobManager. JobManager is not registered.");
}
