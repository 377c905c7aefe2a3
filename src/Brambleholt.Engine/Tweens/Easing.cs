/*
 * Turns a fraction of elapsed time into a fraction of the way. At picks a family's ease-in
 * function and uses it as it is, or passes it through Out or InOut, which mirror it. It answers 0
 * and 1 itself at and beyond the ends, so the family functions only see values from 0 to 1.
 * Results between the ends may leave that range, as Back and Elastic do.
 */
namespace Brambleholt.Engine.Tweens;

/// <summary>The easing functions. Each family is written once, easing in, and mirrored for the other two forms.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far Back dips below zero: with this value by about 0.1, near t = 0.42.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// The share of the whole time that one swing of Elastic takes, which makes about 3.3 swings in
    /// all.
    /// </summary>
    const float SpringPeriod = 0.3f;

    static readonly Func<float, float> Sine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    static readonly Func<float, float> Quad = t => t * t;
    static readonly Func<float, float> Cubic = t => t * t * t;
    static readonly Func<float, float> Quart = t => t * t * t * t;
    static readonly Func<float, float> Quint = t => t * t * t * t * t;
    /// <summary>
    /// Gives 2^-10, about 0.001, at t = 0; the exact zero comes from the first case in At.
    /// </summary>
    static readonly Func<float, float> Expo = t => MathF.Pow(2, 10 * (t - 1));
    /// <summary>
    /// Needs t within -1 to 1, or the root is of a negative number and gives NaN.
    /// </summary>
    static readonly Func<float, float> Circ = t => 1 - MathF.Sqrt(1 - t * t);
    static readonly Func<float, float> Back = t => t * t * (t + Overshoot * (t - 1));
    static readonly Func<float, float> Elastic = t => Expo(t) * MathF.Cos((1 - t) * MathF.Tau / SpringPeriod);
    /// <summary>
    /// DroppedBall describes the ease-out form, so it is mirrored here to give the ease-in form
    /// that Out and InOut expect.
    /// </summary>
    static readonly Func<float, float> Bounce = t => 1 - DroppedBall(1 - t);

    /// <summary>How far along the way a tween is when this fraction of its time has passed.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            Ease.InOutFlash => t * t * (3 - 2 * t),
            _ => t,
        };

    /// <summary>
    /// Runs the function backwards and upside down: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Each half is the ease-in at double speed and half height, the second mirrored. Both meet at
    /// 0.5; Quad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    /// <summary>One fall and three hops, each half as long as the one before; time is counted in falls.</summary>
    static float DroppedBall(float t)
    {
        // The fall lasts 1 and the hops 1, 0.5 and 0.25, which add up to 2.75.
        var time = t * 2.75f;
        // The time at which the ball is highest, and half the hop's length. The opening fall
        // counts as the second half of a hop that peaks at 0.
        var (peak, halfHop) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        // The distance fallen, where 1 is the ground. Half a hop from the peak the squares cancel
        // and give 1; at the first hop's peak, 1.5, it is 1 - 0.25 = 0.75.
        return 1 - halfHop * halfHop + (time - peak) * (time - peak);
    }
}
