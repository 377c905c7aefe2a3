/*
 * Starts and stops the idle motion of an entity. InitDisplayObjects and RemoveChild call
 * AddEffects when the entity stands on its own, and AddChild calls RemoveEffects when it becomes
 * held. The shake is an endless routine whose handle is kept in shaking, so it runs until
 * RemoveEffects ends it.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    const float MinSecondsBetweenShakes = 30;
    const float MaxSecondsBetweenShakes = 60;

    /// <summary>The idle life of an entity on the board: floating, an occasional shake, its shadow, its animations.</summary>
    public void AddEffects()
    {
        if (entityData.hasFloatingAnim)
            logic.animationManager.entityAnimations.FloatingAnimation(
                this,
                entityData.floatingAnimY,
                entityData.floatingAnimDuration
            );
        if (entityData.hasShakeAnim || entityData.IsEgg)
            Restart(ref shaking, Shake_CR());
        // Undoes the hiding done by RemoveEffects, but only for entities configured with a shadow.
        if (entityData.hasShadow)
            shadowObject?.IsActive = true;
        if (skeletonAnimation is not null)
            StartAnimations();
    }

    public void RemoveEffects()
    {
        EffectTween_DisplayObj.Stop();
        EffectTween.Stop();
        Stop(ref shaking);
        shadowObject?.IsActive = false;
        if (skeletonAnimation is not null)
            StopAnimations();
    }

    Routine? shaking;

    /// <summary>Stops every tween that the entity keeps a handle of.</summary>
    public void StopTweenSlots()
    {
        EffectTween.Stop();
        EffectTween_DisplayObj.Stop();
        PositionTween.Stop();
        RotationTween.Stop();
        ScaleTween.Stop();
        ScaleTween_DisplayObj.Stop();
    }

    IEnumerator<Wait> Shake_CR()
    {
        while (true)
        {
            // Waits before the first shake and draws a new delay each round, so entities that
            // appear together drift out of step.
            yield return Wait.Seconds(Rng.Range(MinSecondsBetweenShakes, MaxSecondsBetweenShakes));
            logic.animationManager.itemAnimations.EggShakeAnimation(this);
        }
    }
}
