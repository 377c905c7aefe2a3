namespace Brambleholt.Game.Screens.UiKit;

/// <summary>Sets up the kit's looping tweens where they are laid out.</summary>
public static class LoopingTweens
{
    const float NudgeFactor = 1.06f;
    const float NudgeSeconds = 0.6f;
    const float BreathFactor = 1.06f;

    /// <summary>The nudge of a dialog's button that waits for the player: it swells a little, and back.</summary>
    public static LoopingTween Nudge() => LoopingTween.Pulse(NudgeFactor, NudgeSeconds);

    /// <summary>Lights or a picture that breathe: they swell a little at an even pace, and back.</summary>
    public static LoopingTween Breathing(float seconds) =>
        new(node => node.TweenScale(node.LocalScale * BreathFactor, seconds).Yoyo());

    /// <summary>Leaves the tween waiting for its screen to play it.</summary>
    public static LoopingTween Waiting(this LoopingTween tween)
    {
        tween.IsPlaying = false;
        return tween;
    }
}
