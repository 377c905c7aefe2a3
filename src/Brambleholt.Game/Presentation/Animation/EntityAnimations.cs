namespace Brambleholt.Game.Presentation.Animation;

/// <summary>The recipes that items and creatures share: merges, merge previews, pops and the floating bob.</summary>
public sealed class EntityAnimations
{
    public float mergeDuration = 0.28f;
    public Ease mergeEase = Ease.InBack;
    public float mergeFromShopDuration = 0.45f;
    public Ease mergeFromShopEase = Ease.InOutQuad;
    public float mergeFromChainDuration = 0.3f;
    public float mergeFromChainDelay = 0.35f;
    public Ease mergeFromChainEase = Ease.InBack;
    public float mergeEffectDuration = 0.32f;
    public float mergeEffectDistance = 0.12f;
    public float mergeEffectScale = 1.06f;
    public Ease mergeEffectEase = Ease.InOutSine;
    public float mergeEffectDurationReset = 0.15f;
    public float mergePopTargetScale = 1.22f;
    public float mergePopDurationStart = 0.12f;
    public float mergePopDurationEnd = 0.28f;
    public Ease mergePopEaseStart = Ease.OutQuad;
    public Ease mergePopEaseEnd = Ease.OutBack;
    public float entityLevelSpawnedPopTargetScale = 1.18f;
    public float entityLevelSpawnedPopDurationStart = 0.16f;
    public float entityLevelSpawnedPopDurationEnd = 0.3f;
    public Ease entityLevelSpawnedPopEaseStart = Ease.OutQuad;
    public Ease entityLevelSpawnedPopEaseEnd = Ease.OutBack;
    public Ease floatingAnimationEase = Ease.InOutSine;
    public float bubbleItemSpawnedPopStartScalePerc = 1.12f;
    public float bubbleItemSpawnedPopDurationStart = 0.12f;
    public float bubbleItemSpawnedPopDurationEnd = 0.22f;
    public Ease bubbleItemSpawnedPopEaseStart = Ease.OutQuad;
    public Ease bubbleItemSpawnedPopEaseEnd = Ease.OutBack;
    public float entitySpawnedBubbleScalePerc = 1.2f;
    public float entitySpawnedBubbleDurationStart = 0.14f;
    public float entitySpawnedBubbleDurationEnd = 0.3f;
    public Ease entitySpawnedBubbleEaseStart = Ease.OutQuad;
    public Ease entitySpawnedBubbleEaseEnd = Ease.OutBack;

    public AnimationManager animationManager = null!;

    public void Init(AnimationManager manager) => animationManager = manager;

    /// <summary>Carries a member of a merging group to the merge point. Its arrival lets the merge go on.</summary>
    public void MoveAnimationOnMergeStart(
        Entity entity,
        Vector3 targetPos,
        CommandEntityMerge command,
        MergeAnimationType type
    )
    {
        entity.PositionTween.Stop();
        var (seconds, ease, delay) = type switch
        {
            MergeAnimationType.FROM_SHOP => (mergeFromShopDuration, mergeFromShopEase, 0f),
            MergeAnimationType.FROM_CHAIN_MERGE => (mergeFromChainDuration, mergeFromChainEase, mergeFromChainDelay),
            _ => (mergeDuration, mergeEase, 0f),
        };
        entity.PositionTween = entity
            .Node.TweenMove(targetPos.Flat(), seconds)
            .With(ease)
            .After(delay)
            .OnUpdate(command.OnMergeTweenUpdate)
            .OnComplete(command.OnMergeTweenFinished);
    }

    /// <summary>The wobble towards the drop point that shows a group would merge.</summary>
    public void MergeAnimation(Entity entity, Vector3 targetPos, bool singleLoop)
    {
        // A glide back into place is let finish: the wobble waits out as long as it takes.
        if (!entity.positionTweenIsMergeReset)
            entity.PositionTween.Stop();
        entity.ScaleTween.Stop();
        var legs = singleLoop ? 2 : Tween.Endless;
        entity.PositionTween = entity
            .Node.TweenMove(targetPos.Flat(), mergeEffectDuration)
            .With(mergeEffectEase)
            .Yoyo(legs)
            .After(mergeEffectDurationReset);
        entity.ScaleTween = entity
            .Node.TweenScale(entity.GetUsableScale().Flat() * mergeEffectScale, mergeEffectDuration)
            .With(mergeEffectEase)
            .Yoyo(legs)
            .After(mergeEffectDurationReset);
    }

    /// <summary>Ends a merge preview: the entity glides back to its place and its scale.</summary>
    public void MergeAnimationOnCompleteKill(Entity entity, Vector3 restoredPos)
    {
        entity.PositionTween.Stop();
        entity.ScaleTween.Stop();
        entity.positionTweenIsMergeReset = true;
        entity.PositionTween = entity
            .Node.TweenMove(restoredPos.Flat(), mergeEffectDurationReset)
            .With(mergeEffectEase)
            .OnKill(() =>
            {
                if (entity.Exists())
                    entity.positionTweenIsMergeReset = false;
            });
        entity.ScaleTween = entity
            .Node.TweenScale(entity.GetUsableScale().Flat(), mergeEffectDurationReset)
            .With(mergeEffectEase);
    }

    /// <summary>The product of a merge swells and settles back to the scale it had when asked.</summary>
    public void MergePopAnimation(Item item) =>
        item.PopFromHere(
            Slot.Scale,
            _ => item.Node.TweenScale(mergePopTargetScale, mergePopDurationStart).With(mergePopEaseStart),
            mergePopDurationEnd,
            mergePopEaseEnd
        );

    /// <summary>
    /// Greets an entity of a freshly laid-out board. A dead item cannot be picked up until the pop is over, and stays
    /// so; outside the first tutorial.
    /// </summary>
    public void EntityLevelSpawnedPopAnimation(Entity entity, float delay)
    {
        entity.ScaleTween.Stop();
        var usable = entity.GetUsableScale().Flat();
        if (!IsAlive(entity) && entity.logic?.sceneName != Saves_Gameplay.FirstScene)
            entity.ToggleCollider(false);

        // Stopping either stage still brings the entity back, so the second stage hangs on the kill.
        entity.ScaleTween = entity
            .Node.TweenScale(usable * entityLevelSpawnedPopTargetScale, entityLevelSpawnedPopDurationStart)
            .With(entityLevelSpawnedPopEaseStart)
            .After(delay)
            .OnKill(() =>
            {
                if (!entity.Exists())
                    return;
                entity.ScaleTween = entity
                    .Node.TweenScale(usable, entityLevelSpawnedPopDurationEnd)
                    .With(entityLevelSpawnedPopEaseEnd)
                    .OnKill(() =>
                    {
                        if (entity.Exists() && IsAlive(entity))
                            entity.ToggleCollider(true);
                    });
            });
    }

    /// <summary>Bobs the picture up and down for ever, starting at a random moment so that floaters bob out of step.</summary>
    public void FloatingAnimation(Entity entity, float targetY, float duration)
    {
        entity.EffectTween_DisplayObj.Stop();
        entity.EffectTween_DisplayObj = (entity.displayObject ?? entity.Node)
            .TweenLocalMoveY(targetY, duration)
            .Relative()
            .With(floatingAnimationEase)
            .Yoyo()
            .After(Recipes.Range(0, duration));
    }

    /// <summary>The little pulse of an entity shown inside a bubble.</summary>
    public void BubbleEntityCyclePopAnimation(Entity entity) =>
        entity.PopFromHere(
            Slot.Effect,
            back =>
                entity
                    .Node.TweenScale(
                        back * Recipes.Range(1, bubbleItemSpawnedPopStartScalePerc),
                        bubbleItemSpawnedPopDurationStart
                    )
                    .With(bubbleItemSpawnedPopEaseStart),
            bubbleItemSpawnedPopDurationEnd,
            bubbleItemSpawnedPopEaseEnd
        );

    /// <summary>An entity that leaves its bubble swells out of it.</summary>
    public void EntitySpawnedBubbleScaleAnimation(Entity entity)
    {
        entity.ScaleTween.Stop();
        var back = (entity is Item ? entity.GetUsableScale() : entity.GetStartScale()).Flat();
        entity.PopAndSettle(
            Slot.Scale,
            entity
                .Node.TweenScale(back * entitySpawnedBubbleScalePerc, entitySpawnedBubbleDurationStart)
                .With(entitySpawnedBubbleEaseStart),
            back,
            entitySpawnedBubbleDurationEnd,
            entitySpawnedBubbleEaseEnd
        );
    }

    static bool IsAlive(Entity entity) => entity is not Item item || item.IsAlive;
}
