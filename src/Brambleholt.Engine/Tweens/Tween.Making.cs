using Brambleholt.Engine.Tweens.Motions;

namespace Brambleholt.Engine.Tweens;

public readonly partial struct Tween
{
    static TweenRunner Runner => Application.Current.Tweens;

    /// <summary>Blends a number and hands it to <paramref name="write"/> after every step.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write)
    {
        var value = Runner.Start<ValueMotion>(null, seconds);
        (value.Value, value.Goal, value.Writer) = (from, new Vector4(to, 0, 0, 0), write);
        return new(value);
    }

    /// <summary>Counts in whole numbers and hands the count to <paramref name="write"/> after every step.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> write)
    {
        var count = Runner.Start<CountMotion>(null, seconds);
        (count.Range, count.Writer) = ((from, to), write);
        return new(count);
    }

    /// <summary>Blends a property of the target. With lambdas that capture nothing, it allocates nothing.</summary>
    public static Tween Property<T>(T target, Func<T, float> get, Action<T, float> set, float to, float seconds)
        where T : class => new(PropertyMotion<T, float>.Start(target, get, set, to, seconds));

    public static Tween Property<T>(T target, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 to, float seconds)
        where T : class => new(PropertyMotion<T, Vector2>.Start(target, get, set, to, seconds));

    public static Tween Property<T>(T target, Func<T, Color> get, Action<T, Color> set, Color to, float seconds)
        where T : class => new(PropertyMotion<T, Color>.Start(target, get, set, to, seconds));

    /// <summary>An empty sequence, to be filled with tweens made in the same frame.</summary>
    public static Sequence Sequence() => new(new Tween(Runner.Start<SequenceMotion>(null, 0)));

    public static void StopAllOf(object target) => Runner.Stop(target);

    /// <summary>Stops every tween there is, except those that the kill callbacks start.</summary>
    public static void StopAll() => Runner.Stop(null);
}
