namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class ItemAnimations
{
    /// <summary>A tap brightens the item and its other pictures; <paramref name="onComplete"/> follows the main one.</summary>
    public void ItemColorAnimation(Entity entity, List<PictureRenderer>? otherRenderers, Action? onComplete)
    {
        PlayBrightnessAnimation(
            entity.objectRenderer,
            itemColorBrightnes,
            itemColorDuration,
            itemColorEase,
            onComplete
        );
        foreach (var renderer in otherRenderers ?? [])
            PlayBrightnessAnimation(renderer, itemColorBrightnes, itemColorDuration, itemColorEase, null);
    }

    /// <summary>A hit flashes the entity's picture.</summary>
    public void EntityAttackableColorAnimation(Entity entity) =>
        PlayBrightnessAnimation(
            entity.objectRenderer,
            itemAttackableColorBrightnes,
            itemAttackableColorDuration,
            itemAttackableColorEase,
            null
        );

    public void ItemJarColorAnimation(PictureRenderer? renderer) =>
        PlayBrightnessAnimation(renderer, itemJarColorBrightnes, itemJarColorDuration, itemJarColorEase, null);

    /// <summary>
    /// Brightens the renderer and lets it go back, once. A second flash of the same renderer cuts the first short, and
    /// the first one's completion is then never called.
    /// </summary>
    public void PlayBrightnessAnimation(
        PictureRenderer? renderer,
        float brightness,
        float duration,
        Ease ease,
        Action? onComplete
    )
    {
        if (!renderer.Exists())
            return;

        // A skeleton brightens as a whole, as a sprite does, so both are put back the same way.
        renderer.StopTweens();
        Tween
            .Property(renderer, r => r.Flash, (r, flash) => r.Flash = flash, brightness, duration)
            .With(ease)
            .Yoyo(2)
            .OnComplete(() =>
            {
                if (!renderer.Exists())
                    return;
                renderer.Flash = 0;
                onComplete?.Invoke();
            });
    }

    /// <summary>A hit shakes the picture, unless it is already shaking or bobbing.</summary>
    public void EntityShakeAnimation(Entity entity)
    {
        if (entity.EffectTween_DisplayObj is { IsActive: true, IsPlaying: true })
            return;
        entity.EffectTween_DisplayObj.Stop();
        var picture = entity.objectRenderer?.Node ?? entity.Node;
        entity.EffectTween_DisplayObj = picture.TweenShake(
            Recipes.Range(itemShakeStrengthMin, itemShakeStrengthMax),
            itemShakeDuration,
            itemShakeVibrato,
            itemShakeRandomness,
            itemShakeFadeout
        );
    }

    /// <summary>An egg about to hatch trembles. Shakes may overlap, so the slot is not stopped.</summary>
    public void EggShakeAnimation(Entity entity) =>
        entity.EffectTween = entity.Node.TweenShake(
            Recipes.Range(eggShakeStrengthMin, eggShakeStrengthMax),
            eggShakeDuration,
            eggShakeVibrato,
            eggShakeRandomness,
            eggShakeFadeout
        );
}
