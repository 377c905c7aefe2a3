using static Brambleholt.Game.Presentation.Particles.ParticlePoolManager_MoveToUI;

namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The flight of one collect particle, from the board to where its counter shows on screen, or, for an emblem, to
/// its god, whom it follows. A sparkling one leaves its sparkles to fade behind it when it arrives.
/// </summary>
public sealed class ParticleMovement_MoveToUI : Component
{
    // An event point first pops up where it was won, then sets off.
    const float PopSeconds = 0.4f;
    const float ShrunkScale = 0.7f;

    public ParticleEmitter? thisParticleSystem;
    public SpriteRenderer? thisSpriteRenderer;
    public Image? thisImage;

    /// <summary>The amount an event point shows, which its sender writes.</summary>
    public Label? thisText;

    public float duration = 1;
    public float delay;
    public Ease ease = Ease.Linear;
    public bool scaleDown;

    public ParticlePoolManager_MoveToUI.CustomParticle? customParticle;
    public Node thisTransform = null!;
    public Node? targetTransform;
    public Vector3 originalScale;
    public float startRate;
    public float startDuration;
    public float startTime;
    public Tween moveTween;
    public float timePaused;

    ParticleMoveToUIType Type => customParticle?.type ?? ParticleMoveToUIType.GOLD;

    Node? SpriteNode => thisSpriteRenderer?.Node;

    protected override void OnCreate()
    {
        thisTransform = Node;
        originalScale = new(Node.LocalScale, 1);
        startRate = thisParticleSystem?.RateOverTime ?? 0;
    }

    /// <summary>Sets off from where the copy stands.</summary>
    public void Trigger(Node targetTransform, Sprite? changeSprite, Vector3? customScale)
    {
        ResetEverything();
        this.targetTransform = targetTransform;
        if (changeSprite is not null && thisSpriteRenderer is not null)
            thisSpriteRenderer.Sprite = changeSprite;
        if (customScale is { } scale)
            thisTransform.LocalScale = scale.Flat();

        (startDuration, startTime) = (duration, Time.Now);
        moveTween = thisTransform
            .TweenMove(GetTargetPos().Flat(), duration)
            .After(delay)
            .With(ease)
            .OnComplete(DestinationReached);

        if (Type == ParticleMoveToUIType.EVENT_POINT)
        {
            if (thisImage is not null)
                thisImage.Sprite = GameLogicManager.instance?.progress_Manager?.level_Values?.pointSprite;
            thisTransform.TweenScale(from: Vector2.Zero, to: originalScale.Flat(), PopSeconds).With(Ease.OutBack);
            moveTween.After(PopSeconds);
        }
        if (Type == ParticleMoveToUIType.EMBLEM)
            moveTween.OnUpdate(UpdateTarget);

        if (!scaleDown)
            return;
        if (Type == ParticleMoveToUIType.EVENT_POINT)
            thisTransform.TweenScale(originalScale.Flat() * ShrunkScale, duration).After(PopSeconds).With(Ease.InExpo);
        else if (SpriteNode is { } sprite)
        {
            sprite.LocalScale = originalScale.Flat();
            sprite.TweenScale(new Vector2(ShrunkScale), duration).With(Ease.InExpo);
        }
    }

    /// <summary>
    /// Where the flight ends, in the board's world. A counter is drawn through the interface's own view, so the
    /// flight ends behind the place where the counter shows on screen.
    /// </summary>
    public Vector3 GetTargetPos()
    {
        if (!targetTransform.Exists())
            return new(thisTransform.Position, 0);
        if (Type == ParticleMoveToUIType.EMBLEM)
            return new(targetTransform.Position, 0);
        var onScreen = targetTransform.ScreenPosition;
        return new(Camera.Main?.ScreenToWorld(onScreen) ?? targetTransform.Position, 0);
    }

    /// <summary>Aims the emblem at where its god is now, to arrive when it was due to.</summary>
    public void UpdateTarget()
    {
        var remaining = startDuration - (Time.Now - startTime);
        if (remaining > 0)
            moveTween.Retarget(GetTargetPos().Flat(), remaining);
    }

    public void TogglePause(bool pause)
    {
        if (pause && moveTween.IsPlaying)
        {
            timePaused = Time.Now;
            moveTween.Pause();
        }
        else if (!pause && moveTween.IsActive && !moveTween.IsPlaying)
        {
            startTime += Time.Now - timePaused;
            moveTween.Play();
        }
    }

    public void DestinationReached()
    {
        if (thisParticleSystem is null)
        {
            thisSpriteRenderer?.IsEnabled = false;
            thisTransform.IsActive = false;
            customParticle?.ParticleEnded();
            return;
        }

        Restart(ref fading, DelayDisable_CR());
        if (Type == ParticleMoveToUIType.EMBLEM && customParticle is not null)
            GameLogicManager.instance?.OnEmblemReachedGod(customParticle.godType);
    }

    Routine? fading;

    /// <summary>Lets the sparkles fade where they are, then hands the copy back.</summary>
    public IEnumerator<Wait> DelayDisable_CR()
    {
        if (thisParticleSystem is null)
            yield break;
        thisParticleSystem.RateOverTime = 0;
        thisParticleSystem.RateOverDistance = 0;
        thisSpriteRenderer?.IsEnabled = false;
        yield return Wait.Seconds(thisParticleSystem.StartLifetime);
        thisParticleSystem.Stop();
        thisTransform.IsActive = false;
        customParticle?.ParticleEnded();
    }

    /// <summary>Makes the copy ready for a new flight.</summary>
    public void ResetEverything()
    {
        Tween.StopAllOf(thisTransform);
        if (SpriteNode is { } sprite)
            Tween.StopAllOf(sprite);
        thisSpriteRenderer?.IsEnabled = true;
        if (thisParticleSystem is null)
            return;
        thisParticleSystem.RateOverTime = startRate;
        thisParticleSystem.Play();
    }
}
