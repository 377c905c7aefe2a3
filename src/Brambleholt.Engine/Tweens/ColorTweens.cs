namespace Brambleholt.Engine.Tweens;

/// <summary>The tweens of anything that has a colour.</summary>
public static class ColorTweens
{
    public static Tween TweenColor(this IColored target, Color to, float seconds) =>
        Tween.Property(target, t => t.Color, (t, color) => t.Color = color, to, seconds);

    /// <summary>Blends the alpha alone.</summary>
    public static Tween TweenFade(this IColored target, float to, float seconds) =>
        Tween.Property(target, t => t.Color.A, (t, alpha) => t.Color = t.Color with { A = alpha }, to, seconds);

    /// <summary>Takes the first alpha at once, even if the tween is then given a delay.</summary>
    public static Tween TweenFade(this IColored target, float from, float to, float seconds)
    {
        target.Color = target.Color with { A = from };
        return target.TweenFade(to, seconds);
    }
}
