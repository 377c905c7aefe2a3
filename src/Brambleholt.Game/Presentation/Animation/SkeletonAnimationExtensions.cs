namespace Brambleholt.Game.Presentation.Animation;

/// <summary>
/// Which look a skeleton shows, and whether its artwork has an animation or a skin, so that optional ones are played
/// only where drawn.
/// </summary>
public static class SkeletonAnimationExtensions
{
    /// <summary>The look that names a rig's own drawing, which the rig shows when asked for no skin.</summary>
    public const string RigOwnLook = "base";

    /// <summary>Shows the figure in the named look, <see cref="RigOwnLook"/> as its own drawing.</summary>
    public static void ShowLook(this Skeleton skeleton, Figure? figure, string? look) =>
        skeleton.Show(figure, look is RigOwnLook ? null : look);

    public static bool CheckIfAnimationExists(this Skeleton? state, string animationName) =>
        state?.HasAnimation(animationName) ?? false;

    public static bool CheckIfSkinExists(this Skeleton? state, string skinName) => state?.HasSkin(skinName) ?? false;
}
