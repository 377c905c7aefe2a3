/*
 * Checks a wait that counts down on the board's clock, which the tests push forward by hand with
 * Tick. Timer joins a board, a wait on one item and a record of completions, so the expected
 * numbers are times on the board's clock and not lengths of waits. The tests go through pausing,
 * saving, time away, restarting and refused starts.
 */
using System.Numerics;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities;

public sealed class CommandEntityWaitTests
{
    /// <summary>
    /// Each completion notes the play time at which it came, so an empty list means the wait has
    /// not ended and a second entry would show that it ended twice.
    /// </summary>
    sealed class Timer : IDisposable
    {
        public Timer()
        {
            Board = new BoardScene(BoardParts.ForEntities);
            Wait = new CommandEntityWait(Board.Item(BoardScene.TreeData()));
            Wait.OnComplete = _ => Completions.Add(Board.Board.CurrentPlayTime);
        }

        public BoardScene Board { get; }
        public CommandEntityWait Wait { get; }
        public List<int> Completions { get; } = [];

        public void Dispose() => Board.Dispose();
    }

    [Fact]
    public void A_wait_paused_just_before_its_end_keeps_one_tick_and_spends_it_after_the_resume()
    {
        using var timer = new Timer();
        timer.Wait.Run(100);
        timer.Board.Tick(99);

        timer.Wait.Pause();
        timer.Board.Tick(50);
        Assert.Equal((1, 1), (timer.Wait.timeRemaining, timer.Wait.GetSaveTime()));
        Assert.Empty(timer.Completions);

        timer.Wait.Resume();
        timer.Board.Tick();
        // 99 ticks before the pause, 50 during it and the one kept tick make 150.
        Assert.Equal([150], timer.Completions);
    }

    [Fact]
    public void The_time_to_save_shrinks_with_the_clock_down_to_one_tick()
    {
        using var timer = new Timer();
        timer.Wait.Run(5);

        List<int> saved = [];
        // The tick comes after each reading, so the values are read at times 0 to 4 and the fifth
        // tick ends the wait.
        for (var i = 0; i < 5; i++, timer.Board.Tick())
            saved.Add(timer.Wait.GetSaveTime());

        Assert.Equal([5, 4, 3, 2, 1], saved);
        Assert.Equal([5], timer.Completions);
    }

    [Fact]
    public void Time_away_shortens_a_running_wait_and_leaves_it_running()
    {
        using var timer = new Timer();
        timer.Wait.Run(1000);
        timer.Board.Tick(200);

        timer.Wait.FastForward(300);

        // 1000 less 200 ticked and 300 away leaves 500. The board's clock does not move with
        // FastForward, so the end comes at 200 + 500 = 700.
        Assert.Equal(500, timer.Wait.timeRemaining);
        Assert.False(timer.Wait.isPaused);
        timer.Board.Tick(500);
        Assert.Equal([700], timer.Completions);
    }

    [Fact]
    public void Time_away_under_an_open_screen_shortens_a_paused_wait_and_leaves_it_paused()
    {
        using var timer = new Timer();
        timer.Wait.Run(1000);
        timer.Board.Tick(200);
        timer.Wait.Pause();
        timer.Board.Tick(100);

        timer.Wait.FastForward(300);

        Assert.True(timer.Wait.isPaused);
        Assert.Equal((500, 500), (timer.Wait.timeRemaining, timer.Wait.GetSaveTime()));
        timer.Wait.Resume();
        timer.Board.Tick(500);
        // The 100 ticks under the pause move the clock but not the wait: 200 + 100 + 500 = 800.
        Assert.Equal([800], timer.Completions);
    }

    [Fact]
    public void A_wait_restarted_under_an_open_screen_is_registered_once_when_the_board_resumes()
    {
        using var timer = new Timer();
        timer.Wait.Run(100);
        timer.Wait.Pause();

        // Time away finished the wait: its owner ends it and starts the next one.
        timer.Wait.Trigger(Framework.Commands.EventState.KILL);
        // Starting again clears the pause, so the Resume that follows meets a wait that is already
        // running and must not register it a second time.
        timer.Wait.Run(100);
        Assert.False(timer.Wait.isPaused);
        timer.Wait.Resume();

        timer.Board.Tick(100);
        timer.Wait.Run(1000);
        timer.Board.Tick(500);

        // The killed wait adds no completion of its own at time 0; only the restarted one is
        // noted.
        Assert.Equal([100], timer.Completions);
        Assert.True(timer.Wait.IsRunning);
        Assert.DoesNotContain(timer.Board.Game.Logged, entry => entry.Message.Contains("Cannot unregister"));
    }

    [Fact]
    public void A_wait_starts_only_with_time_to_wait_and_only_once()
    {
        using var timer = new Timer();

        Assert.False(timer.Wait.Run(0));
        Assert.True(timer.Wait.Run(10));
        Assert.False(timer.Wait.Run(20));
        // The refused second start must leave the first one's length untouched.
        Assert.Equal(10, timer.Wait.executeIn);
    }
}
