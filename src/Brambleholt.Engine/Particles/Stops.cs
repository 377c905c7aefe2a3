using System.Collections.Immutable;

namespace Brambleholt.Engine.Particles;

/// <summary>One value or a list of them, to pick from or to pass through at even intervals.</summary>
public sealed class Stops<T>(params ImmutableArray<T> values) : IContentValue<Stops<T>>
{
    public static Stops<T> Read(ContentNode node, ContentBinder binder) =>
        !node.IsList ? new(binder.Read<T>(node))
        : node.Items.IsEmpty ? throw node.Expected("at least one value")
        : new([.. node.Items.Select(binder.Read<T>)]);

    public T Pick(Random random) => values[random.Next(values.Length)];

    /// <summary>The blend of the two values on either side of a fraction from 0 to 1.</summary>
    public T At(float fraction, Func<T, T, float, T> blend)
    {
        var place = Math.Clamp(fraction, 0, 1) * (values.Length - 1);
        var index = (int)place;
        return blend(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }
}
