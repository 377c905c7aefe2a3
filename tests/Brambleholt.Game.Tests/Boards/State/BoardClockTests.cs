/*
 * Checks how the board turns frame time into ticks of one centisecond, and how starting, pausing
 * and notifying depend on that clock. Frame time gathers in availableSecs, each 0.01 seconds of it
 * advances CurrentPlayTime by one, and queued notifications go out after the frame's ticks.
 * Listener records each event with the play time at delivery, which makes that order visible. The
 * tests step the game once before they attach a listener or measure time, so that the board is
 * already running.
 */
using Brambleholt.Framework.Commands;
using Brambleholt.Framework.Notifications;
using Brambleholt.Game.Boards.State;

namespace Brambleholt.Game.Tests.Boards.State;

public sealed class BoardClockTests
{
    /// <summary>Counts what reaches it, and when.</summary>
    sealed class Listener : NotificationCommand<GridStateManager.Event>
    {
        public readonly List<(GridStateManager.Event Event, int PlayTime)> Heard = [];
        readonly GridStateManager board;

        /// <summary>
        /// The base class takes the board's notifier here, so the board must have one by now. The
        /// board field is set before Run, because OnNotify reads it.
        /// </summary>
        public Listener(GridStateManager board, params GridStateManager.Event[] events)
            : base(board.stateNotifier, events)
        {
            this.board = board;
            Run(GridStateManager.Event.NONE, null);
        }

        protected override void OnNotify(GridStateManager.Event notification, object? target) =>
            Heard.Add((notification, board.CurrentPlayTime));
    }

    [Fact]
    public void Short_frames_gather_into_whole_ticks_and_deliver_once_a_tick_has_run()
    {
        using var fixture = new BoardScene(new() { FrameSeconds = 0.004f });
        fixture.Game.Step();
        var board = fixture.Board;
        var listener = new Listener(board, GridStateManager.Event.PLAYER_EARNED_LEVEL_POINTS);
        var (startTime, startSecs) = (board.CurrentPlayTime, board.availableSecs);

        board.Notify(GridStateManager.Event.PLAYER_EARNED_LEVEL_POINTS, null);
        // Frames still needed to fill a tick, given what is already saved up. From 0 it is 0.01 /
        // 0.004 = 2.5, so 3 frames; from 0.004 it is 1.5, so 2.
        var framesToTick = (int)Math.Ceiling((0.01f - startSecs) / 0.004f);
        fixture.Game.Step(framesToTick - 1);
        // One frame short of a tick, neither the clock has moved nor has the event been delivered,
        // although several frames have passed.
        Assert.Equal(startTime, board.CurrentPlayTime);
        Assert.Empty(listener.Heard);

        fixture.Game.Step();
        Assert.Equal([(GridStateManager.Event.PLAYER_EARNED_LEVEL_POINTS, startTime + 1)], listener.Heard);
        // What is left after the tick is less than one frame's time; the upper bound adds a little
        // for rounding.
        Assert.InRange(board.availableSecs, 0, 0.0041f);
    }

    [Fact]
    public void A_long_frame_runs_every_tick_in_turn_before_one_delivery()
    {
        using var fixture = new BoardScene(new() { FrameSeconds = 0.25f });
        fixture.Game.Step();
        var board = fixture.Board;
        var listener = new Listener(board, GridStateManager.Event.PLAYER_EARNED_LEVEL_POINTS);
        List<int> completedAt = [];
        var before = board.CurrentPlayTime;
        // One timer for each tick of the coming frame, so the list of completion times shows
        // whether a tick was skipped or run out of turn.
        for (var delay = 1; delay <= 25; delay++)
        {
            var timer = new Command<int>();
            timer.OnComplete = _ => completedAt.Add(board.CurrentPlayTime);
            timer.concurrency = Concurrency.ALLOW_ALL;
            timer.Run(delay);
            board.RegisterTimeCommand(timer, delay);
        }
        board.Notify(GridStateManager.Event.PLAYER_EARNED_LEVEL_POINTS, null);

        fixture.Game.Step();

        // A frame of 0.25 seconds holds 25 ticks, and time saved up earlier may complete a 26th.
        Assert.InRange(board.CurrentPlayTime - before, 25, 26);
        Assert.Equal(Enumerable.Range(before + 1, 25), completedAt);
        Assert.Single(listener.Heard);
        // The single delivery carries the final play time, so it came after the last tick and not
        // between two of them.
        Assert.Equal(board.CurrentPlayTime, listener.Heard[0].PlayTime);
    }

    [Fact]
    public void A_pause_asked_for_before_the_start_is_applied_when_the_board_runs_and_the_clock_goes_on()
    {
        using var fixture = new BoardScene();
        // No frame has run yet, so the request has to be kept in pauseOnStartRunning. The flag
        // must be cleared once it is applied.
        fixture.Board.PauseGame();

        fixture.Game.Step(10);

        Assert.Equal(GridStateManager.LevelCreationState.Running, fixture.Board.creationState);
        Assert.Equal(GridStateManager.LevelRunningMode.Original, fixture.Board.runningMode);
        Assert.True(fixture.Board.IsPaused);
        Assert.False(fixture.Board.pauseOnStartRunning);
        // The pause does not stop play time; code that should stand still has to look at IsPaused
        // itself.
        Assert.True(fixture.Board.CurrentPlayTime > 0);
    }

    [Fact]
    public void A_second_start_is_refused_and_changes_nothing()
    {
        using var fixture = new BoardScene();
        fixture.Game.Step();

        // The first frame has already started the board, so this call finds the state Running and
        // must answer false without touching it.
        Assert.False(fixture.Board.StartRunning());
        Assert.Contains(
            fixture.Game.Logged,
            entry => entry.Message == "Will not Start an incomplete or dirty level. Creation State: Running"
        );
        Assert.Equal(GridStateManager.LevelCreationState.Running, fixture.Board.creationState);
    }

    [Fact]
    public void On_the_map_the_board_builds_nothing_never_ticks_and_drops_its_events()
    {
        using var fixture = new BoardScene(new() { AtMap = true });
        fixture.Game.Step(30);

        Assert.Equal(GridStateManager.LevelCreationState.Step0_NotInitialized, fixture.Board.creationState);
        Assert.Equal(0, fixture.Board.CurrentPlayTime);
        Assert.Null(fixture.Board.stateNotifier);
        // There is no notifier on the map, so the call passes if it returns without throwing.
        fixture.Board.Notify(GridStateManager.Event.NEW_EARTH_AVAILABLE, null, true);
    }

    /// <summary>
    /// Parts of a centisecond are cut off: 10.509 seconds are 1050.9 and read as 1050. Three
    /// hundred days are 2,592,000,000 centiseconds, more than an int holds, so the value stops at
    /// the int limit on either side.
    /// </summary>
    [Theory]
    [InlineData(10.509, 1050)]
    [InlineData(-2.5, -250)]
    [InlineData(300 * 24 * 3600.0, int.MaxValue)]
    [InlineData(-300 * 24 * 3600.0, int.MinValue)]
    public void Time_away_reads_as_whole_centiseconds_and_a_long_absence_does_not_wrap(double seconds, int expected)
    {
        var board = new GridStateManager { NonGameTimeElapsed = TimeSpan.FromSeconds(seconds) };

        Assert.Equal(expected, board.NoNGameTimeElapsedInCentiSeconds);
    }

    [Fact]
    public void Conversions_truncate_toward_zero_and_centisecond_ranges_include_both_ends()
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        var board = new GridStateManager();

        // Truncation shows on the negative value: -123.9 becomes -123, where rounding down would
        // give -124.
        Assert.Equal(
            (123, -123, 1.5f),
            (board.SecToCentisec(1.239f), board.SecToCentisec(-1.239), board.CentisecToSec(150))
        );
        var drawn = Enumerable
            .Range(0, 400)
            .Select(_ => board.getRandomCentisecFromRange(new Vector2Int(2, 5)))
            .ToHashSet();
        Assert.Equal([2, 3, 4, 5], drawn.Order());
    }
}
