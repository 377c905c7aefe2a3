namespace Brambleholt.Game.Presentation.Animation;

/// <summary>Counters that roll from one number to another.</summary>
public static partial class AnimatedValueExtensions
{
    /// <summary>Counts "health/max" up from one health to another.</summary>
    [Pending]
    public static Tween TweenTextIntHealthBar(
        this Label text,
        int startHealth,
        int finalHealth,
        int maxHealth,
        float duration
    ) => default;
}
