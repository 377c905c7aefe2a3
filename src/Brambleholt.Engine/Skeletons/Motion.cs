/*
 * Samples the channels at one time into a Pose; a channel that content leaves out stays neutral, 0
 * for offset and angle or 1 for scale and alpha, so it changes nothing.
 */
namespace Brambleholt.Engine.Skeletons;

/// <summary>What one part does in an animation, channel by channel.</summary>
class Motion
{
    public Keyframes X { get; init; } = Keyframes.Zero;
    public Keyframes Y { get; init; } = Keyframes.Zero;
    public Keyframes Angle { get; init; } = Keyframes.Zero;
    /// <summary>
    /// Multiplies both axes: 2 here with 0.5 in ScaleX gives 1 across and 2 up.
    /// </summary>
    public Keyframes Scale { get; init; } = Keyframes.One;
    public Keyframes ScaleX { get; init; } = Keyframes.One;
    public Keyframes ScaleY { get; init; } = Keyframes.One;
    public Keyframes Alpha { get; init; } = Keyframes.One;

    /// <inheritdoc cref="Keyframes.At"/>
    public Pose At(float time, float? period) =>
        new(
            new(X.At(time, period), Y.At(time, period)),
            Angle.At(time, period),
            new Vector2(ScaleX.At(time, period), ScaleY.At(time, period)) * Scale.At(time, period),
            Alpha.At(time, period)
        );
}
