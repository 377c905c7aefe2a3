/*
 * Checks which job a manager runs, how one makes way for the next, and what the registrar lists
 * meanwhile. The constructor gives the manager two jobs, wander under A and rest under B. Jobs and
 * manager write to one list, so the calls show how their hooks interleave, and Filed shows which
 * kinds the registrar holds.
 */
namespace Brambleholt.Framework.Tests;

public sealed class JobTests : IDisposable
{
    readonly TestApp app = new();
    readonly JobRegistrar<string, Kind, Kind> registrar = new(Kind.NONE);
    readonly List<string> calls = [];
    readonly FakeJob wander;
    readonly FakeJob rest;
    readonly FakeJobs jobs;

    public JobTests()
    {
        jobs = new FakeJobs(registrar, calls);
        // The order of registering matters: Start takes the last job that is willing, so rest
        // comes before wander.
        jobs.RegisterJob(wander = new FakeJob("wander", calls), Kind.A);
        jobs.RegisterJob(rest = new FakeJob("rest", calls), Kind.B);
    }

    Kind[] Filed => [.. Enum.GetValues<Kind>().Where(kind => registrar.GetCluster(kind, out _))];

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_last_willing_job_runs_and_a_finished_one_makes_way()
    {
        jobs.Start();
        Assert.Equal([Kind.B], Filed);

        rest.IsWilling = false;
        jobs.JobFinished(rest);
        // By now wander is running, so a second report from rest changes nothing.
        jobs.JobFinished(rest);
        Assert.Equal([Kind.A], Filed);

        wander.IsWilling = false;
        // With no job willing the manager stops and files nothing.
        jobs.JobFinished(wander);
        Assert.Empty(Filed);
        Assert.Equal(["start rest", "finish rest", "stopped B", "start wander", "finish wander", "stopped A"], calls);
    }

    [Fact]
    public void Only_force_restarts_the_running_job()
    {
        // The second start only warns. The forced one aborts the job, reports it stopped and
        // starts it again. The unknown C warns too and leaves wander running.
        jobs.Start(Kind.A, null, force: false);
        jobs.Start(Kind.A, null, force: false);
        jobs.Start(Kind.A, null, force: true);
        jobs.Start(Kind.C, null, force: true);

        Assert.Equal(["start wander", "abort wander", "stopped A", "start wander"], calls);
        Assert.Equal(["Job type A already started.", "Job type C does not exist."], app.Take(LogLevel.Warning));
    }

    [Fact]
    public void A_paused_job_stays_filed_until_its_manager_is_destroyed()
    {
        jobs.Start();
        jobs.Pause(soft: true);
        // A harder pause on top of a soft one does not replace it.
        jobs.Pause(soft: false);
        Assert.Equal(PauseMode.SOFT, rest.PauseMode);
        Assert.Equal([Kind.B], Filed);

        jobs.Resume();
        Assert.False(jobs.IsJobPaused);

        jobs.Destroy();
        Assert.Empty(Filed);
    }

    sealed class FakeJobs(JobRegistrar<string, Kind, Kind> registrar, List<string> calls)
        : JobManager<string, Kind, Kind>("foal", Kind.NONE, registrar)
    {
        protected override void OnJobStopped(Kind type, bool graceful) => calls.Add($"stopped {type}");
    }

    sealed class FakeJob(string name, List<string> calls) : Job<string, Kind>(name)
    {
        /// <summary>
        /// Lets a test decide whether the job offers itself when the manager looks for the next
        /// one.
        /// </summary>
        public bool IsWilling { get; set; } = true;

        public override bool Evaluate(out object? target, object? forceTarget)
        {
            // The forced target is passed straight through, even when the job declines.
            target = forceTarget;
            return IsWilling;
        }

        public override void Start(object? target, bool force) => calls.Add($"start {_entity}");

        /// <summary>
        /// The word in the log tells a job that finished from one that was cut short by a forced
        /// restart.
        /// </summary>
        public override void Kill(bool graceful) => calls.Add($"{(graceful ? "finish" : "abort")} {_entity}");

        public override void SaveState() { }
    }
}
