namespace Brambleholt.Game.Presentation.Animation;

/// <summary>Whether a skeleton's artwork has an animation or a skin, so that optional ones are played only where drawn.</summary>
public static class SkeletonAnimationExtensions
{
    public static bool CheckIfAnimationExists(this Skeleton? state, string animationName) =>
        state?.HasAnimation(animationName) ?? false;

    public static bool CheckIfSkinExists(this Skeleton? state, string skinName) => state?.HasSkin(skinName) ?? false;
}
