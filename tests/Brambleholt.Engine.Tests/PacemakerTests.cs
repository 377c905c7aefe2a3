/*
 * Drives a Pacemaker with a hand-moved clock and records the pauses the game hears of. The
 * constructor makes one step at second 0, which gives the later ones a time to count from. Witness
 * notes each pause and resume with the game's clock, not the machine's.
 */
namespace Brambleholt.Engine.Tests;

public sealed class PacemakerTests : IDisposable
{
    readonly TestApp test = new();
    readonly Pacemaker pacemaker;
    readonly Witness witness;

    public PacemakerTests()
    {
        witness = test.Add(new Witness(Time.UtcNow));
        pacemaker = new(test.App);
        pacemaker.TryStep();
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true, true, true, "pause at 0, resume at 4")]
    [InlineData(false, false, false, "pause at 0, resume at 4")]
    [InlineData(false, false, true, "")]
    public void The_game_hears_of_a_pause_exactly_when_it_is_not_stepped(
        bool isMinimised,
        bool hasFocus,
        bool runsInBackground,
        string expected
    )
    {
        (pacemaker.IsMinimised, pacemaker.HasFocus, test.App.RunsInBackground) = (
            isMinimised,
            hasFocus,
            runsInBackground
        );
        var hasStepped = StepAfter(seconds: 1);
        (pacemaker.IsMinimised, pacemaker.HasFocus) = (false, true);
        StepAfter(seconds: 3);

        // The pause is stamped 0 although a second has passed, because the game's clock stands
        // still while it is not stepped. It resumes at 1 + 3 = 4. An empty text means no pause, so
        // the step must have happened.
        Assert.Equal((expected, expected == ""), (string.Join(", ", witness.Heard), hasStepped));
    }

    [Fact]
    public void A_sleep_of_the_machine_is_a_pause_at_the_old_clock_and_a_resume_at_the_new()
    {
        StepAfter(seconds: 10);
        StepAfter(seconds: 3600);

        // A gap of 10 seconds is still an ordinary step, while one of 3600 counts as sleep. The
        // zero delta keeps the game from leaping an hour ahead.
        Assert.Equal(["pause at 10", "resume at 3610"], witness.Heard);
        Assert.Equal(0, Time.Delta);
    }

    bool StepAfter(int seconds)
    {
        test.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return pacemaker.TryStep();
    }

    sealed class Witness(DateTime start) : Component
    {
        public List<string> Heard { get; } = [];

        protected internal override void OnPause(bool isPaused) =>
            Heard.Add($"{(isPaused ? "pause" : "resume")} at {(Time.UtcNow - start).TotalSeconds}");
    }
}
