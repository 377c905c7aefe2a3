namespace Brambleholt.Game.Presentation.Animation;

/// <summary>The recipes of items: moves onto cells, pushes, pops, shrinks, flashes and shakes.</summary>
public sealed partial class ItemAnimations
{
    /// <summary>A dragged item settles a hair below its cell point, so that it sorts in front of a neighbour there.</summary>
    const float RestBelowCell = 0.001f;

    const int PunchVibrato = 10;
    const float PunchElasticity = 1;

    public float itemMoveDuration = 0.16f;
    public float itemMoveDurationNoLand = 0.2f;
    public Ease itemMoveEase = Ease.OutQuad;
    public float itemKickMoveDuration = 0.3f;
    public Ease itemKickMoveEase = Ease.OutCubic;
    public float itemBlackHoleDuration = 0.5f;
    public Ease itemBlackHoleEase = Ease.InBack;
    public float itemPushDuration = 0.14f;
    public float itemPushDistance = 0.16f;
    public Ease itemPushEase = Ease.OutQuad;
    public float itemSelectTargetScale = 1.1f;
    public float itemSelectDurationStart = 0.08f;
    public float itemSelectDurationEnd = 0.18f;
    public Ease itemSelectEaseStart = Ease.OutQuad;
    public Ease itemSelectEaseEnd = Ease.OutBack;
    public float itemSpawnMoveDuration = 0.42f;
    public Ease itemSpawnMoveEase = Ease.OutCubic;
    public float itemSpawnTargetScale = 1.15f;
    public float itemSpawnDurationStart = 0.08f;
    public float itemSpawnDurationEnd = 0.2f;
    public Ease itemSpawnEaseStart = Ease.OutQuad;
    public Ease itemSpawnEaseEnd = Ease.OutBack;
    public float itemSpawnedPopTargetScale = 1.2f;
    public float itemSpawnedPopDurationStart = 0.14f;
    public float itemSpawnedPopDurationEnd = 0.26f;
    public Ease itemSpawnedPopEaseStart = Ease.OutQuad;
    public Ease itemSpawnedPopEaseEnd = Ease.OutBack;
    public float itemSpawnedJarPopTargetScale = 1.25f;
    public float itemSpawnedJarPopDurationStart = 0.1f;
    public float itemSpawnedJarPopDurationEnd = 0.25f;
    public Ease itemSpawnedJarPopEaseStart = Ease.OutQuad;
    public Ease itemSpawnedJarPopEaseEnd = Ease.OutBounce;
    public float itemScaleDownDuration = 0.22f;
    public Ease itemScaleDownEase = Ease.InBack;
    public float itemShrinkDuration = 0.25f;
    public Ease itemShrinkEase = Ease.OutQuad;

    // Our renderers brighten by themselves, so a flash needs no material of its own: only how bright, how long, how.
    public float itemColorBrightnes = 0.45f;
    public float itemColorDuration = 0.09f;
    public Ease itemColorEase = Ease.OutQuad;
    public float itemAttackableColorBrightnes = 0.7f;
    public float itemAttackableColorDuration = 0.07f;
    public Ease itemAttackableColorEase = Ease.OutQuad;
    public float itemJarColorBrightnes = 0.5f;
    public float itemJarColorDuration = 0.12f;
    public Ease itemJarColorEase = Ease.InOutSine;

    public float itemShakeDuration = 0.3f;
    public float itemShakeStrengthMin = 0.04f;
    public float itemShakeStrengthMax = 0.07f;
    public int itemShakeVibrato = 30;
    public float itemShakeRandomness = 90;
    public bool itemShakeFadeout = true;
    public float eggShakeDuration = 0.45f;
    public float eggShakeStrengthMin = 0.02f;
    public float eggShakeStrengthMax = 0.04f;
    public int eggShakeVibrato = 22;
    public float eggShakeRandomness = 40;
    public bool eggShakeFadeout = true;
    public float tutorialItemTargetScale = 1.15f;
    public float tutorialItemDurationStart = 0.25f;
    public float tutorialItemDurationEnd = 0.35f;
    public Ease tutorialItemEaseStart = Ease.OutQuad;
    public Ease tutorialItemEaseEnd = Ease.InOutSine;
    public Vector3 tutorialItemPunchTarget = new(0.06f, 0.04f, 0);
    public float tutorialItemPunchDuration = 0.4f;
    public Ease tutorialItemPunchEase = Ease.OutQuad;
    public float horseStatueTargetScale = 1.12f;
    public float horseStatueDurationStart = 0.2f;
    public float horseStatueDurationEnd = 0.3f;
    public Ease horseStatueEaseStart = Ease.OutQuad;
    public Ease horseStatueEaseEnd = Ease.OutBack;

    public AnimationManager animationManager = null!;

    public void Init(AnimationManager manager) => animationManager = manager;

    /// <summary>A dropped item glides onto its cell; its arrival finishes the move.</summary>
    public void ItemMoveAnimation(Item item, Vector3 target, CommandItemMove command) =>
        Glide(item, OnCell(target), itemMoveDuration, itemMoveEase, command);

    public void ItemMoveAnimationNoLand(Item item, Vector3 target, CommandItemMove command) =>
        Glide(item, target.Flat(), itemMoveDurationNoLand, itemMoveEase, command, command.OnMoveTweenUpdateNoLand);

    public void ItemKickMoveAnimation(Item item, Vector3 target, CommandItemMove command) =>
        Glide(item, target.Flat(), itemKickMoveDuration, itemKickMoveEase, command);

    public void ItemBlackHoleMoveAnimation(Item item, Vector3 target, CommandItemMove command) =>
        Glide(item, OnCell(target), itemBlackHoleDuration, itemBlackHoleEase, command)
            .OnComplete(() => item.logic?.audio_Manager?.BlackHolePop());

    /// <summary>
    /// Every move of this group is the item's position tween, which tells the move command of each step and of its
    /// end; what a caller hangs on the tween runs after the command has been told.
    /// </summary>
    static Tween Glide(
        Item item,
        Vector2 target,
        float seconds,
        Ease ease,
        CommandItemMove command,
        Action? onUpdate = null
    ) =>
        item.PositionTween = item
            .Node.TweenMove(target, seconds)
            .With(ease)
            .OnUpdate(onUpdate ?? command.OnMoveTweenUpdate)
            .OnComplete(command.OnMoveTweenFinished);

    static Vector2 OnCell(Vector3 target) => target.Flat() - new Vector2(0, RestBelowCell);

    /// <summary>
    /// A new item flies to its cell, straightening and growing to its size on the way. A merge's product is scored
    /// when it lands, even when it was already in its cell.
    /// </summary>
    public void ItemSpawnMoveAnimation(
        Item item,
        Vector3 target,
        CommandItemMove command,
        bool addScore,
        bool checkInstantPlace
    )
    {
        var seconds = checkInstantPlace && IsInTargetCell(item, target) ? 0 : itemSpawnMoveDuration;
        item.PositionTween = item
            .Node.TweenMove(target.Flat(), seconds)
            .With(itemSpawnMoveEase)
            .OnUpdate(command.OnMoveTweenUpdate)
            .OnComplete(() =>
            {
                command.OnMoveTweenFinished();
                if (addScore && item.logic is { } logic)
                    logic.AddScore(logic.data_Manager.GetScoreByMerge(item.entityData), target, silent: false);
            });

        const float Unchanged = 1e-10f;
        var usable = item.GetUsableScale().Flat();
        if (Vector2.DistanceSquared(item.Node.LocalScale, usable) >= Unchanged)
            item.ScaleTween = item.Node.TweenScale(usable, seconds).With(itemSpawnMoveEase);
        item.RotationTween = item.Node.TweenRotation(0, 0, seconds).With(itemSpawnMoveEase);
    }

    /// <summary>Starts the push of a neighbour out of the way, and hands the tween to the push command.</summary>
    public void ItemPushAnimationOnStart(Vector3 target, Item item, ref Tween tween) =>
        tween = item.Node.TweenMove(target.Flat(), itemPushDuration).With(itemPushEase);

    /// <summary>Lets a pushed item come back to its cell; its return finishes the push.</summary>
    public void ItemPushAnimationOnUpdate(Vector3 target, Item item, CommandEffectPushed command)
    {
        command.tween.Stop();
        if (!item.HasParent)
            return;
        command.tween = item
            .Node.TweenMove(target.Flat(), itemPushDuration)
            .With(itemPushEase)
            .OnComplete(command.OnPushTweenFinished);
    }

    public void ItemSelectPopAnimation(Item item) =>
        PopBy(
            item,
            itemSelectTargetScale,
            itemSelectDurationStart,
            itemSelectEaseStart,
            itemSelectDurationEnd,
            itemSelectEaseEnd
        );

    /// <summary>The producer of a new item stretches sideways as it lets it go.</summary>
    public void ItemSpawnPopAnimation(Entity entity) =>
        Pop(
            entity,
            node => node.TweenScaleX(itemSpawnTargetScale, itemSpawnDurationStart),
            itemSpawnEaseStart,
            itemSpawnDurationEnd,
            itemSpawnEaseEnd
        );

    public void ItemSpawnedPopAnimation(Item item, float delay) =>
        Pop(
            item,
            node => node.TweenScale(itemSpawnedPopTargetScale, itemSpawnedPopDurationStart).After(delay),
            itemSpawnedPopEaseStart,
            itemSpawnedPopDurationEnd,
            itemSpawnedPopEaseEnd
        );

    /// <summary>Pops one of the markers where a tappable item will drop its spawn. No slot holds it.</summary>
    public void ItemSpawnedHotSpotPopAnimation(Node transform, Vector3 targetScale)
    {
        transform.StopTweens();
        transform
            .TweenScale(targetScale.Flat() * itemSpawnedPopTargetScale, itemSpawnedPopDurationStart)
            .With(itemSpawnedPopEaseStart)
            .OnComplete(() =>
            {
                if (transform.Exists())
                    transform.TweenScale(targetScale.Flat(), itemSpawnedPopDurationEnd).With(itemSpawnedPopEaseEnd);
            });
    }

    /// <summary>A jar stretches upwards as it appears.</summary>
    public void ItemSpawnedJarPopAnimation(Item item) =>
        Pop(
            item,
            node => node.TweenScaleY(itemSpawnedJarPopTargetScale, itemSpawnedJarPopDurationStart),
            itemSpawnedJarPopEaseStart,
            itemSpawnedJarPopDurationEnd,
            itemSpawnedJarPopEaseEnd
        );

    /// <summary>Shrinks the item to nothing. The caller hangs what follows on the tween.</summary>
    public Tween ItemScaleDownAnimation(Item item)
    {
        item.ScaleTween.Stop();
        return item.ScaleTween = item.Node.TweenScale(0, itemScaleDownDuration).With(itemScaleDownEase);
    }

    /// <summary>Shrinks a harvestable or tappable item as its stock runs low.</summary>
    public void ItemShrinkAnimation(Item item, Vector3 targetScale)
    {
        item.ScaleTween.Stop();
        item.ScaleTween = item.Node.TweenScale(targetScale.Flat(), itemShrinkDuration).With(itemShrinkEase);
    }

    public void TutorialItemScaleAnimation(Item item) =>
        PopBy(
            item,
            tutorialItemTargetScale,
            tutorialItemDurationStart,
            tutorialItemEaseStart,
            tutorialItemDurationEnd,
            tutorialItemEaseEnd
        );

    public void HorseStatueScaleAnimation(Item item) =>
        PopBy(
            item,
            horseStatueTargetScale,
            horseStatueDurationStart,
            horseStatueEaseStart,
            horseStatueDurationEnd,
            horseStatueEaseEnd
        );

    /// <summary>Knocks the item aside, each time in a direction mirrored at random on either axis.</summary>
    public void HorseStatuePunchAnimation(Item item)
    {
        item.EffectTween.Stop();
        var punch = tutorialItemPunchTarget;
        if (Recipes.Coin())
            punch.X = -punch.X;
        if (Recipes.Coin())
            punch.Y = -punch.Y;
        tutorialItemPunchTarget = punch;
        item.EffectTween = item
            .Node.TweenPunch(punch.Flat(), tutorialItemPunchDuration, PunchVibrato, PunchElasticity)
            .With(tutorialItemPunchEase);
    }

    /// <summary>Every pop of this group settles back to the usable scale.</summary>
    static void Pop(Entity entity, Func<Node, Tween> rise, Ease riseEase, float settleSeconds, Ease settleEase)
    {
        entity.ScaleTween.Stop();
        entity.PopAndSettle(Slot.Scale, rise(entity.Node).With(riseEase), Usable(entity), settleSeconds, settleEase);
    }

    /// <summary>A pop that grows the item by a factor of its usable scale and settles back.</summary>
    static void PopBy(
        Item item,
        float factor,
        float riseSeconds,
        Ease riseEase,
        float settleSeconds,
        Ease settleEase
    ) => Pop(item, node => node.TweenScale(Usable(item) * factor, riseSeconds), riseEase, settleSeconds, settleEase);

    static Vector2 Usable(Entity entity) => entity.GetUsableScale().Flat();

    static bool IsInTargetCell(Item item, Vector3 target) =>
        item.logic?.gridDataManager is { } grid
        && grid.WorldToCellPos(item.Node.Position.Deep()) == grid.WorldToCellPos(target);
}
