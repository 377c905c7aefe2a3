namespace Brambleholt.Game.Presentation.Animation;

/// <summary>The tween slots of an entity, by name, so that a later stage of a recipe can be kept where its first was.</summary>
public enum Slot
{
    Position,
    Scale,
    Rotation,
    Effect,
    EffectDisplay,
    ScaleDisplay,
}

/// <summary>What the recipes share: chance, the entity's tween slots by name, and two-stage pops.</summary>
static class Recipes
{
    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max) => Rng.Range(min, max);

    public static bool Coin() => Rng.Range(0, 2) == 0;

    public static ref Tween In(this Entity entity, Slot slot)
    {
        switch (slot)
        {
            case Slot.Position:
                return ref entity.PositionTween;
            case Slot.Scale:
                return ref entity.ScaleTween;
            case Slot.Rotation:
                return ref entity.RotationTween;
            case Slot.Effect:
                return ref entity.EffectTween;
            case Slot.EffectDisplay:
                return ref entity.EffectTween_DisplayObj;
            default:
                return ref entity.ScaleTween_DisplayObj;
        }
    }

    /// <summary>Ends what the slot holds, without its completion, so that a recipe can take the slot over.</summary>
    public static void Stop(this Entity entity, Slot slot) => entity.In(slot).Stop();

    /// <summary>
    /// Stops what the slot holds and pops the entity from the scale it has now, back to which it settles;
    /// <paramref name="rise"/> makes the first stage from that scale.
    /// </summary>
    public static Tween PopFromHere(this Entity entity, Slot slot, Func<Vector2, Tween> rise, float seconds, Ease ease)
    {
        entity.Stop(slot);
        var back = entity.Node.LocalScale;
        return entity.PopAndSettle(slot, rise(back), back, seconds, ease);
    }

    /// <summary>
    /// Keeps the rise of a pop in the slot; once it has risen, and if the entity is still there, it scales back down
    /// to <paramref name="back"/>, and that second stage takes the slot. The slot is not stopped here.
    /// </summary>
    public static Tween PopAndSettle(
        this Entity entity,
        Slot slot,
        Tween rise,
        Vector2 back,
        float seconds,
        Ease ease,
        Action? settled = null
    ) =>
        entity.In(slot) = rise.OnComplete(() =>
        {
            if (entity.Exists())
                entity.In(slot) = entity.Node.TweenScale(back, seconds).With(ease).OnComplete(settled);
        });
}
