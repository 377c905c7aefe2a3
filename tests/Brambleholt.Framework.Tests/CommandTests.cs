/*
 * Checks the life of a command: a start is validated and begins an instance, triggers update it,
 * and completion, failure or a kill ends it. Recording builds a command whose hooks write their
 * name and arguments into the list of calls, and most checks compare that list as one string.
 * Concurrency decides what a start does while another instance runs.
 */
using static Brambleholt.Framework.Commands.Concurrency;
using static Brambleholt.Framework.Commands.EventState;

namespace Brambleholt.Framework.Tests;

public sealed class CommandTests
{
    readonly List<string> calls = [];

    string Calls => string.Join(", ", calls);

    /// <summary>
    /// With the first policy the new start is validated before the old instance is killed. With the
    /// second it is refused without being asked. With the third both run, and a trigger reaches
    /// them in the order they started. The closing KILL leaves no trace because completion has
    /// already ended them.
    /// </summary>
    [Theory]
    [InlineData(SINGLE_KILL_OLD, true, "ask a1, start a1, ask b2, kill a1, start b2, update b2, complete b2")]
    [InlineData(SINGLE_DENY_NEW, false, "ask a1, start a1, update a1, complete a1")]
    [InlineData(ALLOW_ALL, true, "ask a1, start a1, ask b2, start b2, update a1, update b2, complete a1, complete b2")]
    public void The_policy_decides_what_a_second_start_does(Concurrency policy, bool accepted, string expected)
    {
        var command = Recording(policy);

        command.Run("a", 1);
        Assert.Equal(accepted, command.Run("b", 2));
        command.Trigger(UPDATED);
        command.Trigger(COMPLETED);
        command.Trigger(KILL);

        Assert.Equal(expected, Calls);
    }

    [Fact]
    public void A_refused_start_leaves_the_old_instance_running()
    {
        var command = Recording(SINGLE_KILL_OLD);
        command.Run("a", 1);
        // Replaces the recording hook, so the refused start leaves no "ask b2" in the calls.
        command.Validate = (_, _) => false;

        Assert.False(command.Run("b", 2));
        command.Trigger(FAILED);

        Assert.Equal("ask a1, start a1, fail a1", Calls);
    }

    [Theory]
    [InlineData(SINGLE_KILL_OLD)]
    [InlineData(SINGLE_DENY_NEW)]
    [InlineData(ALLOW_ALL)]
    public void A_command_can_restart_itself_as_it_completes(Concurrency policy)
    {
        var command = new Command<int> { concurrency = policy };
        // The restart comes from inside the completion. Under SINGLE_DENY_NEW it can succeed only
        // if the finished instance no longer counts as running by then, and the new instance must
        // not be completed by the same trigger, or the rounds would run on past 2.
        command.OnComplete = round => command.Run(round + 1);

        command.Run(1);
        command.Trigger(COMPLETED);

        Assert.Equal((2, 0), (command.Arg1, command.Last));
    }

    [Fact]
    public void A_nested_trigger_leaves_the_outer_one_its_arguments()
    {
        var command = Recording(ALLOW_ALL);
        command.Run("a", 1);
        command.Run("b", 2);
        calls.Clear();
        // Added after the recording hook, so the update is noted first. The nested KILL goes
        // through both instances, and the outer trigger then still reaches the second with its own
        // b and 2.
        command.OnUpdate += (_, _) => command.Trigger(KILL);

        command.Trigger(UPDATED);

        Assert.Equal("update a1, kill a1, kill b2, update b2", Calls);
    }

    [Fact]
    public void Arguments_can_be_rewritten_only_while_an_instance_runs()
    {
        using var app = new TestApp();
        var command = Recording(SINGLE_KILL_OLD);

        // With nothing running the value is dropped with a warning, and Arg2 still reads 0.
        command.Arg2 = 5;
        Assert.Equal(0, command.Arg2);
        Assert.Contains("Can't set command parameter", Assert.Single(app.Take(LogLevel.Warning)));

        command.Run("a", 1);
        // Hooks that run later see the new value, hence "a5".
        command.Arg2 = 5;
        command.Trigger(KILL);
        Assert.EndsWith("kill a5", Calls);
    }

    [Fact]
    public void A_start_that_would_leave_arguments_out_is_refused()
    {
        using var app = new TestApp();
        var command = Recording(SINGLE_KILL_OLD);

        // Turned away before Validate is asked, so the calls below begin with b2.
        Assert.False(command.Run("a"));
        Assert.False(command.IsRunning);
        Assert.Equal(["Command`2: Can't run with 1 of its 2 arguments."], app.Take(LogLevel.Warning));

        command.Run("b", 2);
        command.Trigger(COMPLETED);
        Assert.Equal("ask b2, start b2, complete b2", Calls);
    }

    [Fact]
    public void Starts_and_triggers_allocate_nothing_once_warm()
    {
        var heard = 0;
        var command = new Command<int, bool, int> { concurrency = ALLOW_ALL };
        command.OnUpdate = (round, _, _) => heard += round;
        command.OnComplete = (round, again, _) =>
        {
            // Only round 2 asks to go again, and its successor passes false, so the chain ends
            // after one restart.
            if (again)
                command.Run(round, false, 0);
        };

        Assert.Equal(0, Allocations.OfWarm(Round));
        // A pass adds 0 + 1 + 2 = 3, and OfWarm makes two passes.
        Assert.Equal(6, heard);

        void Round()
        {
            for (var round = 0; round < 3; round++)
                command.Run(round, round == 2, round);
            command.Trigger(UPDATED);
            command.Arg3 = 7;
            command.Trigger(COMPLETED);
            // Ends the restarted instance, so that the second pass starts from the same state as
            // the first.
            command.Trigger(KILL);
        }
    }

    Command<string, int> Recording(Concurrency policy) =>
        new()
        {
            concurrency = policy,
            Validate = (text, number) =>
            {
                Note("ask")(text, number);
                return true;
            },
            OnStart = Note("start"),
            OnUpdate = Note("update"),
            OnComplete = Note("complete"),
            OnFailure = Note("fail"),
            OnKill = Note("kill"),
        };

    /// <summary>
    /// Note("start") called with "a" and 1 adds "start a1".
    /// </summary>
    Action<string, int> Note(string hook) => (text, number) => calls.Add($"{hook} {text}{number}");
}
