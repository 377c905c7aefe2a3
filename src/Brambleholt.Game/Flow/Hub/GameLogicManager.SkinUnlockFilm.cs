namespace Brambleholt.Game.Flow.Hub;

// A creature chain's new look is shown off in a film: a big creature in the old look flies in from the right, the
// potions dive into it, the camera shakes and halfway through it and the whole chain on the board change, a banner
// cheers, and the creature flies off to the left. All was paid and saved before the film began, so leaving the camp
// at any moment of it keeps the look and loses no potion.
public sealed partial class GameLogicManager
{
    /// <summary>The height, as a share of the view, at which the dummy enters and leaves.</summary>
    const float DummyFlightHeight = 0.65f;

    /// <summary>The chain member whose look the dummy wears: the fifth, a grown creature.</summary>
    const int DummyLookMember = 4;

    const float RecipeArrivalSettle = 0.5f;
    const float LookShakeSeconds = 2;
    const float LookShakeStrength = 0.25f;
    const int LookShakeVibrato = 12;
    const float LookShakeRandomness = 90;
    const float LookShakeDelay = 0.25f;

    /// <summary>The share of the shake after which the new look shows.</summary>
    const float LookChangeShare = 0.5f;

    const float LookShakeSettle = 1.75f;
    const float SkinBannerSettle = 1.5f;
    const float DummyCleanUpDelay = 0.5f;

    public IEnumerator<Wait> UnlockCreatureSkinChain_CR(
        Chain entityChain,
        EntitySkinChain entitySkinChain,
        List<EntitySkinUnlockSequenceData> unlockedSequenceDataList,
        string oldEquippedSkinChainId
    )
    {
        if (gridInteraction.OrNull()?.skinUnlockDummy is not { } template || mainCamera.OrNull() is not { } camera)
        {
            ShowNewLookAtOnce(entityChain, entitySkinChain, unlockedSequenceDataList);
            yield break;
        }

        gridStateManager.PauseGame();
        var target = new Vector3(camera.Node.Position, 0);
        OpenCinematic(target);
        yield return Wait.Seconds(FilmSettle);

        var entry = new Vector3(camera.ViewportToWorld(new(1, DummyFlightHeight)), 0);
        var dummy = template();
        dummy.Node.Position = entry.Flat();
        (Node.Scene ?? Scenes.Active).Add(dummy.Node);
        var startScale = dummy.Node.LocalScale;
        if (DummyLook(entityChain, oldEquippedSkinChainId) is { } oldLook)
            SetUpDummySkeletonAnimation(dummy.Skeleton, oldLook);
        var idle = StartRoutine(SkinUnlockDummyAnimation_CR(dummy.Skeleton));
        var flyInTrail = DummyTrail(dummy, entry);
        yield return Wait.For(
            animationManager.otherAnimations.FlySkinUnlockDummy_CR(dummy.Node, entry, target, flyInTrail)
        );

        yield return Wait.For(MoveRecipeItemsToDummy_CR(dummy.Node, unlockedSequenceDataList));

        dummy.Node.LocalScale = startScale;
        var skinChanged = false;
        camera
            .Node.TweenShake(LookShakeStrength, LookShakeSeconds, LookShakeVibrato, LookShakeRandomness, fades: true)
            .With(Ease.InQuart)
            .After(LookShakeDelay)
            .OnProgress(share =>
            {
                if (share < LookChangeShare || skinChanged)
                    return;
                idle.Stop();
                if (entitySkinChain.skins.ElementAtOrDefault(DummyLookMember) is { } newLook)
                    SetUpDummySkeletonAnimation(dummy.Skeleton, newLook);
                idle = StartRoutine(SkinUnlockDummyAnimation_CR(dummy.Skeleton));
                gridStateManager.UpdateEntityChainSkins(entityChain, entitySkinChain);
                particlesManager
                    .OrNull()
                    ?.particleManager_Basic.Trigger(target, ParticlePoolManager.ParticleType.SKIN_RECIPE_SMOKE);
                skinChanged = true;
            });
        yield return Wait.Seconds(LookShakeSettle);

        audio_Manager.OrNull()?.TraderGiveRewards();
        Banner(target, LocalizationDynamic.SkinUnlocked(), ChainReactionType.ChainReaction);
        yield return Wait.Seconds(SkinBannerSettle);

        var exit = new Vector3(dummy.Node.Position, 0);
        var flyOutTrail = DummyTrail(dummy, exit);
        audio_Manager.OrNull()?.TraderCollectItems();
        var beyondLeft = new Vector3(camera.ViewportToWorld(new(-1, DummyFlightHeight)), 0);
        yield return Wait.For(
            animationManager.otherAnimations.FlySkinUnlockDummy_CR(dummy.Node, exit, beyondLeft, null)
        );

        StartRoutine(OnDummyFlyOutTargetReached(dummy.Node, flyOutTrail, idle));
        CloseCinematic(target);
        gridStateManager.ResumeGame();
    }

    /// <summary>Sends every remnant's potions into the dummy side by side, and ends a moment after the last lands.</summary>
    public IEnumerator<Wait> MoveRecipeItemsToDummy_CR(
        Node skinUnlockDummy,
        List<EntitySkinUnlockSequenceData> unlockSequenceDataList
    )
    {
        var stillFlying = unlockSequenceDataList.Sum(record => record.remainingItemsToSpawn);
        foreach (var record in unlockSequenceDataList)
            StartRoutine(MoveRecipeItemsFromRemnantToDummy_CR(record, skinUnlockDummy, () => stillFlying--));
        yield return Wait.Until(() => stillFlying <= 0);
        yield return Wait.Seconds(RecipeArrivalSettle);
    }

    /// <summary>The dummy idles and blinks now and then, until the film stops it.</summary>
    public IEnumerator<Wait> SkinUnlockDummyAnimation_CR(Skeleton skeletonAnimation)
    {
        skeletonAnimation.PlayIdle();
        return skeletonAnimation.BlinkNowAndThen(gridInteraction.minBlinkTime, gridInteraction.maxBlinkTime);
    }

    /// <summary>Out of sight, the dummy's trail fades and the dummy goes.</summary>
    public IEnumerator<Wait> OnDummyFlyOutTargetReached(
        Node skinUnlockDummy,
        ParticlePoolManager.CustomParticle? trailParticle,
        Routine? idle
    )
    {
        yield return Wait.Seconds(DummyCleanUpDelay);
        trailParticle?.EndParticle();
        idle?.Stop();
        skinUnlockDummy.StopTweens();
        skinUnlockDummy.Destroy();
    }

    /// <summary>The look that the dummy borrows from a skin chain of the chain; none leaves it in its own.</summary>
    static EntitySkin? DummyLook(Chain entityChain, string skinChainId) =>
        entityChain.Entities.Count > DummyLookMember
        && entityChain.skins is { } skins
        && skins.TryGetEntitySkin(skinChainId, entityChain.Entities[DummyLookMember], out var look)
            ? look
            : null;

    // The sparkles trailing the dummy follow it, drawn just behind it.
    ParticlePoolManager.CustomParticle? DummyTrail(SkinUnlockDummy dummy, Vector3 at) =>
        particlesManager
            .OrNull()
            ?.particleManager_Basic.Trigger(
                at,
                ParticlePoolManager.ParticleType.SKIN_UNLOCK_DUMMY_TRAIL,
                dummy.Node,
                dummy.Figure.SortingLayer,
                dummy.Figure.SortingOrder - 1
            );

    // A board with no dummy to fly still shows the look and lets the spent potions go.
    void ShowNewLookAtOnce(
        Chain entityChain,
        EntitySkinChain entitySkinChain,
        List<EntitySkinUnlockSequenceData> unlockedSequenceDataList
    )
    {
        gridStateManager.UpdateEntityChainSkins(entityChain, entitySkinChain);
        foreach (var record in unlockedSequenceDataList)
        {
            if (record.remnant is not { } remnant || !remnant.Exists())
                continue;
            RemoveRemnantLabel(remnant);
            if (record.shouldDestroyRemnant)
                remnant.DestroyItem(true, null, false);
            else
                remnant.abilities?.Find<AbilityCollectable>()?.SetRemnantAmountCanvas();
        }
    }
}
