/*
 * Pending merge recipes with empty bodies: a call starts no tween, leaves the entity where it is
 * and never calls back to the merge command.
 */
using Brambleholt.Game.Entities.Merging;

namespace Brambleholt.Game.Presentation.Animation;

[Pending]
public sealed partial class EntityAnimations
{
    /// <summary>
    /// Reads 0 until a caller sets it.
    /// </summary>
    [Pending]
    public float mergeEffectDistance { get; set; }

    [Pending]
    public void MoveAnimationOnMergeStart(
        Entity entity,
        Vector3 target,
        CommandEntityMerge mergeCommand,
        MergeAnimationType mergeAnimationType
    ) { }

    [Pending]
    public void MergeAnimation(Entity entity, Vector3 target, bool singleLoop) { }

    [Pending]
    public void MergeAnimationOnCompleteKill(Entity entity, Vector3 restoredPosition) { }

    [Pending]
    public void MergePopAnimation(Item item) { }
}
