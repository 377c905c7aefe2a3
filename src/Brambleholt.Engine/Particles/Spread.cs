/*
 * Holds a range parsed from content text and draws evenly from it; a single number is a range
 * whose ends are equal.
 */
using System.Globalization;

namespace Brambleholt.Engine.Particles;

/// <summary>A number that each particle draws for itself, written "2" or "1..3".</summary>
public readonly record struct Spread(float Min, float Max) : IContentValue<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>
    /// "2" splits into one part, so both ends read the same text. "3..1", "1..2..3" and infinities
    /// throw.
    /// </summary>
    public static Spread Read(ContentNode node, ContentBinder binder) =>
        node.Text.Split("..") is { Length: <= 2 } ends
        && TryParse(ends[0], out var min)
        && TryParse(ends[^1], out var max)
        && min <= max
            ? new(min, max)
            : throw node.Expected("a number or a rising range such as 1..3");

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());

    static bool TryParse(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
