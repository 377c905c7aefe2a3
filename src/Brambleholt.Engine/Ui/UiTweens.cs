namespace Brambleholt.Engine.Ui;

/// <summary>The tweens of rectangles, images and canvas groups.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Property(rect, r => r.AnchoredPosition, (r, position) => r.AnchoredPosition = position, to, seconds);

    public static Tween TweenAnchoredX(this UiRect rect, float to, float seconds) =>
        Tween.Property(rect, r => r.AnchoredPosition.X, (r, x) => r.At(x, r.AnchoredPosition.Y), to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Property(image, i => i.FillAmount, (i, amount) => i.FillAmount = amount, to, seconds);

    /// <summary>Takes the first amount at once, even if the tween is then given a delay.</summary>
    public static Tween TweenFill(this Image image, float from, float to, float seconds)
    {
        image.FillAmount = from;
        return image.TweenFill(to, seconds);
    }

    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.Property(group, g => g.Alpha, (g, alpha) => g.Alpha = alpha, to, seconds);

    /// <summary>Takes the first alpha at once, even if the tween is then given a delay.</summary>
    public static Tween TweenFade(this CanvasGroup group, float from, float to, float seconds)
    {
        group.Alpha = from;
        return group.TweenFade(to, seconds);
    }
}
