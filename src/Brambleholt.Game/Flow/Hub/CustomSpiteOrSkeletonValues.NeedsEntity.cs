/*
 * Takes either a sprite, which may be null, or a skeleton with one scale.
 */
namespace Brambleholt.Game.Flow.Hub;

[Pending]
public sealed partial class CustomSpiteOrSkeletonValues
{
    [Pending]
    public CustomSpiteOrSkeletonValues(Sprite? sprite) { }

    [Pending]
    public CustomSpiteOrSkeletonValues(Skeleton skeletonAnimation, float localScale) { }
}
