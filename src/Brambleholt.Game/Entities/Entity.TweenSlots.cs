namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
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
