namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class CreatureAnimations
{
    /// <summary>The selection pop. The caller has stopped the scale slot already.</summary>
    public void CreatureScaleAnimation(Actor actor) =>
        Pop(
            actor,
            Start(actor) * creatureSelectTargetScaleMultiplier,
            creatureSelectDurationStart,
            creatureSelectEaseStart,
            Start(actor),
            creatureSelectDurationEnd,
            creatureSelectEaseEnd
        );

    /// <summary>A creature that won the level with the player springs out of nothing.</summary>
    public void CreatureGameOverPopAnimation(Actor actor) =>
        PopFromNothing(
            actor,
            creatureGameOverTargetScale,
            creatureGameOverDurationStart,
            creatureGameOverEaseStart,
            creatureGameOverDurationEnd,
            creatureGameOverEaseEnd
        );

    public void GodDiscoveredAnimation(Actor god) =>
        PopFromNothing(
            god,
            godDiscoverTargetScale,
            godDiscoverDurationStart,
            godDiscoverEaseStart,
            godDiscoverDurationEnd,
            godDiscoverEaseEnd
        );

    public void GodUnlockedAnimation(Actor god) =>
        Pop(
            god,
            new Vector2(godUnlockTargetScale),
            godUnlockDurationStart,
            godUnlockEaseStart,
            Start(god),
            godUnlockDurationEnd,
            godUnlockEaseEnd
        );

    public void EventTowerUnlockedAnimation(Actor tower) =>
        Pop(
            tower,
            new Vector2(eventTowerUnlockTargetScale),
            eventTowerUnlockDurationStart,
            eventTowerUnlockEaseStart,
            Start(tower),
            eventTowerUnlockDurationEnd,
            eventTowerUnlockEaseEnd
        );

    /// <summary>A freed bubble stretches sideways and settles.</summary>
    public void BubbleSpawnPopAnimation(Entity entity) =>
        entity.PopFromHere(
            Slot.Scale,
            _ => entity.Node.TweenScaleX(bubbleSpawnTargetScale, bubbleSpawnDurationStart).With(bubbleSpawnEaseStart),
            bubbleSpawnDurationEnd,
            bubbleSpawnEaseEnd
        );

    /// <summary>A creature out of a portal or a bundle swells out of a speck, and cannot be touched until it has.</summary>
    public void CreaturePortalScaleAnimation(Actor actor)
    {
        var back = Start(actor);
        actor.ScaleTween.Stop();
        actor.IgnoreAndDeselect();
        actor.Node.LocalScale = new Vector2(creaturePortalSpawnScale);
        actor.ScaleTween = actor
            .Node.TweenScale(creaturePortalStartScale, creaturePortalDurationStart)
            .With(creaturePortalEaseStart)
            .After(creaturePortalDelayStart)
            .OnComplete(() =>
            {
                if (!actor.Exists())
                    return;
                actor.ScaleTween = actor
                    .Node.TweenScale(back, creaturePortalDurationEnd)
                    .With(creaturePortalEaseEnd)
                    .OnComplete(BackInPlay(actor));
                actor.logic?.audio_Manager.OrNull()?.CreatureGetOutOfHouse();
            });
    }

    /// <summary>A new rain cloud puffs up from a wisp; it cannot be touched until it has.</summary>
    public void RainCloudScaleAnimation(Actor actor)
    {
        var back = Start(actor);
        actor.IgnoreAndDeselect();
        actor.Node.LocalScale = new Vector2(rainCloudSpawnScale);
        actor.PopAndSettle(
            Slot.Scale,
            actor
                .Node.TweenScale(back * rainCloudStartScaleMultiplier, rainCloudDurationStart)
                .With(rainCloudEaseStart),
            back,
            rainCloudDurationEnd,
            rainCloudEaseEnd,
            settled: BackInPlay(actor)
        );
    }

    /// <summary>A tapped floating rain cloud swells and starts to rain as it settles.</summary>
    public void RainCloudFloaterScaleAnimation(Actor actor)
    {
        var back = actor.Node.LocalScale;
        actor.ScaleTween = actor
            .Node.TweenScale(back * creatureSelectTargetScaleMultiplier, creatureSelectDurationStart)
            .With(creatureSelectEaseStart)
            .OnComplete(() =>
            {
                actor.abilities?.GetAbility(Actor.AbilityType.RAIN_CLOUD)?.TriggerEvent(Entity.Event.TAPPED);
                if (actor.Exists())
                    actor.ScaleTween = actor
                        .Node.TweenScale(back, creatureSelectDurationEnd)
                        .With(creatureSelectEaseEnd);
            });
    }

    /// <summary>Shrinks the actor to nothing; the caller hangs what follows on the tween.</summary>
    public Tween CreatureScaleDownAnimation(Actor actor)
    {
        actor.ScaleTween.Stop();
        return actor.ScaleTween = actor.Node.TweenScale(0, creatureScaleDownDuration).With(creatureScaleDownEase);
    }

    /// <summary>A rain cloud's picture vanishes while its body stays for what follows.</summary>
    public Tween CloudScaleDownAnimation(Actor actor)
    {
        actor.ScaleTween_DisplayObj.Stop();
        var picture = actor.objectRenderer?.Node ?? actor.Node;
        return actor.ScaleTween_DisplayObj = picture
            .TweenScale(0, creatureScaleDownDuration)
            .With(creatureScaleDownEase);
    }

    /// <summary>A tired creature shrinks into its house and becomes its guest.</summary>
    public void CreatureEnterHouseScaleAnimation(Actor actor, JobSleep jobSleep)
    {
        actor.ToggleCollider(false);
        actor.ScaleTween.Stop();
        actor.ScaleTween = actor
            .Node.TweenScale(0, creatureEnterHouseScaleDuration)
            .With(creatureEnterHouseScaleEase)
            .OnComplete(jobSleep.EnterHouse);
    }

    /// <summary>A harvesting creature rocks back and forth, facing its way, until it is reset.</summary>
    public void CreatureHarvestRotateAnimation(Actor actor)
    {
        var display = Display(actor);
        var facing = Facing(actor.isLookingRight);
        actor.RotationTween.Stop();
        (display.Turn, display.LocalAngle) = (facing, 0);
        actor.RotationTween = display
            .TweenRotation(facing, creatureHarvestZDegrees, creatureHarvestTime)
            .With(creatureHarvestEase)
            .Yoyo();
    }

    public void CreatureHarvestRotateAnimationReset(Actor actor)
    {
        actor.RotationTween.Stop();
        actor.RotationTween = Display(actor)
            .TweenRotation(Facing(actor.isLookingRight), 0, creatureHarvestTime)
            .With(creatureHarvestEase)
            .OnComplete(() =>
            {
                if (actor.Exists())
                    actor.RotationTween = default;
            });
    }

    /// <summary>Turns the creature the way it looks, or the way asked, which leaves its own flag alone.</summary>
    public void CreatureChangeDirAnimation(Actor actor, bool? lookAtRight = null)
    {
        actor.RotationTween.Stop();
        actor.RotationTween = Display(actor)
            .TweenRotation(Facing(lookAtRight ?? actor.isLookingRight), 0, creatureRotateDuration)
            .With(creatureRotateEase);
    }

    static Node Display(Actor actor) => actor.displayObject ?? actor.Node;

    /// <summary>Pops from the scale the actor has to a top, and settles to a given scale.</summary>
    static void Pop(
        Actor actor,
        Vector2 top,
        float riseSeconds,
        Ease riseEase,
        Vector2 back,
        float settleSeconds,
        Ease settleEase
    ) =>
        actor.PopAndSettle(
            Slot.Scale,
            actor.Node.TweenScale(top, riseSeconds).With(riseEase),
            back,
            settleSeconds,
            settleEase
        );

    static void PopFromNothing(
        Actor actor,
        float top,
        float riseSeconds,
        Ease riseEase,
        float settleSeconds,
        Ease settleEase
    )
    {
        var back = Start(actor);
        actor.Node.LocalScale = Vector2.Zero;
        Pop(actor, new Vector2(top), riseSeconds, riseEase, back, settleSeconds, settleEase);
    }
}
