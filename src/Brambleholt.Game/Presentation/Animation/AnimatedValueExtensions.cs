namespace Brambleholt.Game.Presentation.Animation;

/// <summary>
/// Counters that roll from one number to another, and bars that fill. Each starts from the value it is given, not
/// from what is shown, and hands back its tween for the caller to ease or stop.
/// </summary>
public static class AnimatedValueExtensions
{
    public static Tween TweenTextInt(this Label text, int initialValue, int finalValue, float duration) =>
        Tween.Count(initialValue, finalValue, duration, value => text.Text = value.ToString(Written.Format));

    public static Tween TweenTextIntWithComma(this Label text, int initialValue, int finalValue, float duration) =>
        Tween.Count(initialValue, finalValue, duration, value => text.Text = Ui_Manager.SetNumbersWithComma(value));

    /// <summary>Rolls the health and keeps the maximum beside it: "30/100".</summary>
    public static Tween TweenTextIntHealthBar(
        this Label text,
        int startHealth,
        int finalHealth,
        int maxHealth,
        float duration
    ) =>
        Tween.Count(
            startHealth,
            finalHealth,
            duration,
            value => text.Text = Ui_Manager.SetNumbersHealthBar(value, maxHealth)
        );

    public static Tween TweenTextFloat(this Label text, float initialValue, float finalValue, float duration) =>
        Tween.Value(initialValue, finalValue, duration, value => text.Text = value.ToString(Written.Format));

    public static Tween TweenImageFill(this Image image, float initialValue, float finalValue, float duration) =>
        Tween.Value(initialValue, finalValue, duration, value => image.FillAmount = value);
}
