namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    /// <summary>The move of the entity, by merges, drags, spawns and taps.</summary>
    public Tween PositionTween;

    /// <summary>Pops, shrinks and spawn scales.</summary>
    public Tween ScaleTween;

    /// <summary>Spawn turns of items; harvest rocking and facing turns of creatures.</summary>
    public Tween RotationTween;

    /// <summary>A second effect on the entity itself: a bubble's pop, an egg's shake, a punch.</summary>
    public Tween EffectTween;

    /// <summary>An effect on the display object: the floating bob, the hit shake.</summary>
    public Tween EffectTween_DisplayObj;

    /// <summary>The scale of the picture alone, as a rain cloud fades.</summary>
    public Tween ScaleTween_DisplayObj;

    /// <summary>A merge preview is gliding the entity back into place in <see cref="PositionTween"/>.</summary>
    public bool positionTweenIsMergeReset;

    /// <summary>Ends every tween that the animation recipes left on the entity, without their completions.</summary>
    public void StopTweenSlots()
    {
        PositionTween.Stop();
        ScaleTween.Stop();
        RotationTween.Stop();
        EffectTween.Stop();
        EffectTween_DisplayObj.Stop();
        ScaleTween_DisplayObj.Stop();
    }
}
