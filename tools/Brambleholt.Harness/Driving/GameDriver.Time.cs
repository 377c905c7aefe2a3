using System.Runtime.CompilerServices;

namespace Brambleholt.Harness.Driving;

public sealed partial class GameDriver
{
    const float PatienceSeconds = 30;

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    /// <summary>While set, frames run without moving the wall clock, as when comparing a board before and after a load.</summary>
    public bool HoldsClock { get; set; }

    /// <summary>The game closed in a frame at its own request, as after the player confirms quitting.</summary>
    public bool ClosedItself { get; private set; }

    /// <summary>The game time that frames have run, through every launch.</summary>
    public TimeSpan GameTimeRun { get; private set; }

    /// <summary>Runs frames. If the game asks to be closed in one of them, it is, and the rest are not run.</summary>
    public void Step(int frames = 1)
    {
        if (App.IsPaused)
            throw new DriverException("A paused game is not stepped. Resume it first.");

        for (var i = 0; i < frames && IsRunning; i++)
        {
            if (!HoldsClock)
                clock.Advance(TimeSpan.FromSeconds(setup.FrameSeconds));
            App.Step(setup.FrameSeconds);
            GameTimeRun += TimeSpan.FromSeconds(setup.FrameSeconds);
            FailOnErrors();
            if (App.IsQuitRequested)
            {
                Quit();
                ClosedItself = true;
            }
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and fails if that takes more game time than is allowed.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        app?.MakeCurrent();
        for (var framesLeft = FramesIn(withinSeconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new DriverException($"Waited {withinSeconds} s in vain for {description}");
            Step();
        }
    }

    /// <summary>Sets the wall clock forwards or back, with no frame run and no word to the game.</summary>
    public void MoveClock(TimeSpan by) => clock.AdjustTime(clock.GetUtcNow() + by);

    /// <summary>Lets time go by with no frame run, as for a minimised game: what waits on the host's clock comes due.</summary>
    public void PassTime(TimeSpan by) => clock.Advance(by);

    /// <summary>Minimises the game.</summary>
    public void Pause()
    {
        App.Pause();
        FailOnErrors();
    }

    public void Resume()
    {
        App.Resume();
        Step();
    }

    /// <summary>Minimises the game, and comes back to it later.</summary>
    public void StayAway(TimeSpan duration)
    {
        Pause();
        MoveClock(duration);
        Resume();
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds / setup.FrameSeconds);
}
