namespace Brambleholt.Engine.Maths;

/// <summary>The running application's one seeded generator.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    static Random Source => Application.Current.Random;

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Excludes the top; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
