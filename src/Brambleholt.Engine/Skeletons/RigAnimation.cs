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

    /// <summary>How long one round lasts when its end runs on into its beginning; none when its end holds.</summary>
    public float? Period => Wraps ? Seconds : null;
}
