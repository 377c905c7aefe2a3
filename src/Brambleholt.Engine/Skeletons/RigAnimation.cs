namespace Brambleholt.Engine.Skeletons;

/// <summary>Keyframed motions for parts by name. A figure that lacks one of the parts plays the rest.</summary>
sealed class RigAnimation
{
    public required float Seconds { get; init; }

    /// <summary>Its end runs smoothly into its beginning.</summary>
    public bool Wraps { get; init; }

    public Dictionary<string, Motion> Parts
    {
        get;
        init => field = new(value, StringComparer.OrdinalIgnoreCase);
    } = [];

    public Pose PoseOf(string part, float time) =>
        Parts.TryGetValue(part, out var motion) ? motion.At(time, Wraps ? Seconds : null) : Pose.Rest;
}
