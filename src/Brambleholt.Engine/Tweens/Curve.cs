namespace Brambleholt.Engine.Tweens;

/// <summary>A value over time, drawn through keys given in order. It is flat before the first and after the last.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool isSmooth;

    Curve(ReadOnlySpan<(float Time, float Value)> keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys.ToArray();
        this.isSmooth = isSmooth;
    }

    public static Curve Rising { get; } = Straight((0, 0), (1, 1));
    public static Curve Falling { get; } = Straight((0, 1), (1, 0));

    /// <summary>Joins the keys with straight lines.</summary>
    public static Curve Straight(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isSmooth: false);

    /// <summary>Flows through the keys, level at both ends and at every peak and trough.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, isSmooth: true);

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
                return Between(next - 1, next, time);
        }
        return keys[^1].Value;
    }

    float Between(int left, int right, float time)
    {
        var width = keys[right].Time - keys[left].Time;
        var t = (time - keys[left].Time) / width;
        if (!isSmooth)
            return float.Lerp(keys[left].Value, keys[right].Value, t);

        var level = float.Lerp(keys[left].Value, keys[right].Value, t * t * (3 - 2 * t));
        return level + width * t * (1 - t) * (SlopeAt(left) * (1 - t) - SlopeAt(right) * t);
    }

    // The harmonic mean of the slopes on either side never carries the curve past a key.
    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
