/*
 * Checks easing functions and keyed curves by sampling them. Each ease is walked in small steps to
 * find jumps and some are compared with known values, while a smooth curve must hit its keys and
 * stay between their lowest and highest values.
 */
namespace Brambleholt.Engine.Tests.Tweens;

public sealed class EasingTests
{
    const int Steps = 2000;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                // Neighbouring samples are 1 / 2000 apart and may differ by 0.04, which lets steep
                // eases pass but not a jump.
                for (var step = 0f; step < Steps; step++)
                    Assert.Equal(ease.At(step / Steps), ease.At((step + 1) / Steps), 0.04);
            }
        );

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutCubic at 0.25 is 4 * 0.25 cubed = 0.0625.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.354f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.766f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.001);

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_overshoots_them()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.95f), (0.8f, 1), (1, 0.2f));

        // Times outside the keys take the nearest end: -1 gives 0 and 2 gives 0.2.
        Assert.Equal([0, 0.95f, 1, 0.2f], new[] { -1, 0.1f, 0.8f, 2 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, Steps), step => Assert.InRange(curve.At((float)step / Steps), 0, 1.00001f));
    }
}
