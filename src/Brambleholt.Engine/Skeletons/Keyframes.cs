using System.Collections.Immutable;

namespace Brambleholt.Engine.Skeletons;

/// <summary>Values by time in seconds, which ease from each to the next. A lone number is a value that never changes.</summary>
sealed class Keyframes(ImmutableArray<(float Time, float Value)> keys) : IContentValue<Keyframes>
{
    public static Keyframes Zero { get; } = new([(0, 0)]);

    public static Keyframes One { get; } = new([(0, 1)]);

    public static Keyframes Read(ContentNode node, ContentBinder binder)
    {
        if (!node.IsMapping)
            return new([(0, binder.Read<float>(node))]);

        var keys = binder.Read<Dictionary<float, float>>(node);
        return keys.Count > 0
            ? new([.. keys.Select(key => (key.Key, key.Value)).Order()])
            : throw node.Error("there are no keys");
    }

    /// <param name="period">Leads the last key on to the first of the next round. Without it the end keys hold.</param>
    public float At(float time, float? period)
    {
        if (keys is [var only])
            return only.Value;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var (from, to) = (Key(next - 1, period), Key(next, period));
        var t = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    }

    /// <summary>A key by its index, which may lie one before the first or one after the last.</summary>
    (float Time, float Value) Key(int index, float? period)
    {
        var within = period is null ? Math.Clamp(index, 0, keys.Length - 1) : (index + keys.Length) % keys.Length;
        return (keys[within].Time + Math.Sign(index - within) * (period ?? 0), keys[within].Value);
    }
}
