namespace Brambleholt.Game.Screens.UiKit;

/// <summary>Sets up the kit's looping tweens where they are laid out.</summary>
public static class LoopingTweens
{
    /// <summary>Leaves the tween waiting for its screen to play it.</summary>
    public static LoopingTween Waiting(this LoopingTween tween)
    {
        tween.IsPlaying = false;
        return tween;
    }
}
