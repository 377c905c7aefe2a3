/*
 * Runs the flight coroutines of the hub's `otherAnimations` on a `BoardScene` and checks what they
 * leave behind after simulated time. Each test adds its own nodes, starts a coroutine on the hub,
 * then moves the clock with `stage.Run` (seconds) or `stage.Step` (frames) before it looks at
 * positions, tweens and node lifetimes. Expected times come mostly from the animation's own
 * duration and speed fields, so retuning those does not break the tests. The scene and the
 * animations are shared by the members of one test only, because xUnit builds a new instance for
 * each test.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Scenes;
using Brambleholt.Engine.Tweens;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Presentation.Animation;

/// <summary>The flights of a new look: the big creature on and off the screen, and the potions into it or a flask.</summary>
public sealed class SkinFlightTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly OtherAnimations other;

    public SkinFlightTests()
    {
        stage.Step();
        other = stage.Hub.animationManager.otherAnimations;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Coming down is a flight in: from the upper height down to the lower. Anything else is a flight out, which
    /// climbs with the scene's rising curve, or keeps its height when both are level.
    /// </summary>
    [Theory]
    [InlineData(4f, 2f, 1f, 0f, true)]
    [InlineData(0f, 1f, -4f, 2f, false)]
    [InlineData(0f, 1f, -4f, 1f, false)]
    public void The_dummy_flies_along_x_while_its_height_follows_the_curve_of_its_kind_of_flight(
        float startX,
        float startY,
        float targetX,
        float targetY,
        bool isFlightIn
    )
    {
        var dummy = stage.Add(new Node("Dummy") { Position = new(startX, startY) });
        List<float> heights = [];
        Vector3 start = new(startX, startY, 0),
            target = new(targetX, targetY, 0);

        var flight = stage.Hub.StartRoutine(other.FlySkinUnlockDummy_CR(dummy, start, target, null));
        // The kind of flight picks the duration too, so a flight taken for the wrong kind can also
        // fail the running check below.
        var seconds = isFlightIn ? other.dummyFlyInDuration : other.dummyFlyOutDuration;
        for (var t = 0f; t < seconds; t += 0.1f)
        {
            stage.Run(0.1f);
            heights.Add(dummy.Position.Y);
        }
        // One more slice lets the coroutine end even if the summed 0.1 s slices fell a little
        // short of the duration.
        stage.Run(0.1f);

        Assert.False(flight.IsRunning);
        Assert.Equal(new Vector2(targetX, targetY), dummy.Position);
        // Never past either height, and monotonic towards the target.
        Assert.All(
            heights,
            y => Assert.InRange(y, Math.Min(startY, targetY) - 1e-4f, Math.Max(startY, targetY) + 1e-4f)
        );
        // Multiplying by the sign turns a falling flight into a rising sort: from 2 to 0 the sign
        // is -1, so 1.5 sorts before 0.5. The 1e-6 keeps the sign at 1 for a level flight; a sign
        // of 0 would make all keys equal, and the stable sort would then accept any order.
        Assert.Equal(heights.OrderBy(y => y * Math.Sign(targetY - startY + 1e-6f)), heights);
    }

    [Fact]
    public void Potions_landing_while_the_dummy_swells_add_no_swell_and_one_after_it_settles_starts_another()
    {
        var dummy = stage.Add(new Node("Dummy"));
        var rest = dummy.LocalScale;
        // A whole swell is the growing time plus the settling time.
        var punch = other.skinUnlockDummyScaleDurationStart + other.skinUnlockDummyScaleDurationEnd;
        List<int> landed = [];

        Fly(dummy, 0, landed);
        stage.Step(3);
        Assert.Equal([0], landed);
        Assert.True(other.dummyPunchScaleTween.IsActive);

        stage.Run(0.1f);
        Fly(dummy, 1, landed);
        stage.Step(3);
        Assert.Equal([0, 1], landed);

        // One swell only: by the time the first has settled the dummy is back at rest.
        stage.Run(punch - 0.1f + 0.05f);
        // The clock is now a little over one full swell past the first landing. A swell begun
        // again by potion 1 would have started about 0.1 s later than the first.
        Assert.Equal(rest, dummy.LocalScale);
        Assert.False(other.dummyPunchScaleTween.IsActive);

        Fly(dummy, 2, landed);
        stage.Step(3);
        Assert.True(other.dummyPunchScaleTween.IsActive);
        Assert.True(dummy.LocalScale.X > rest.X);
    }

    /// <summary>
    /// The rows give the speed and the cap: 5 units in 0.5 s is 10 units a second, at which 30
    /// units would take 3 s, yet 2 s is expected. Each arrival is bracketed, still in flight 0.05 s
    /// before and done 0.05 s after.
    /// </summary>
    [Theory]
    [InlineData(30f, 2f)]
    [InlineData(5f, 0.5f)]
    public void A_potion_flies_at_its_speed_but_never_longer_than_the_cap(float distance, float seconds)
    {
        var dummy = stage.Add(new Node("Dummy"));
        var potion = Potion(new(distance, 0));
        var done = false;

        stage.Hub.StartRoutine(other.MoveRecipeItem_CR(dummy, potion, () => done = true));
        stage.Run(seconds - 0.05f);
        Assert.False(done);
        Assert.True(potion.Exists());
        stage.Run(0.1f);
        Assert.True(done);
        Assert.False(potion.Exists());
    }

    [Fact]
    public void The_flasks_wait_ends_on_arrival_and_the_picture_shrinks_away_after()
    {
        var picture = Potion(new(0, 0));
        var flight = stage.Hub.StartRoutine(other.FlySkinRecipeItemDummyToRemnant_CR(new(3, 0, 0), picture));

        // Flight time is distance over speed, here 3 units. The coroutine has to be over while the
        // picture still exists, so a caller that waits on it does not also wait for the shrinking.
        stage.Run(3 / other.dummyToRemnantFlySpeed + 0.05f);
        Assert.False(flight.IsRunning);
        Assert.True(picture.Exists());
        Assert.Equal(new Vector2(3, 0), picture.Position);

        stage.Run(other.dummyToRemnantScaleOutTime + 0.05f);
        Assert.False(picture.Exists());
    }

    /// <summary>
    /// The potion starts where the dummy is, so it has no distance to cover and lands within the
    /// few steps the caller takes. Its number goes into the list on landing, which records the
    /// order too.
    /// </summary>
    void Fly(Node dummy, int potion, List<int> landed) =>
        stage.Hub.StartRoutine(other.MoveRecipeItem_CR(dummy, Potion(dummy.Position), () => landed.Add(potion)));

    Node Potion(Vector2 at)
    {
        var picture = new Node("Potion") { Position = at };
        picture.Add(new SpriteRenderer(Sprite.Named("skin_potion_1")));
        return stage.Add(picture);
    }
}
