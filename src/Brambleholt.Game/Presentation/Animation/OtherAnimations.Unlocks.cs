namespace Brambleholt.Game.Presentation.Animation;

// A lock group opens one cell after another: a burst, the cell and its item hop, the cloud shrinks away, a pop of
// sound. The sequence does the unlocking itself, so the board is not done opening a group when it has asked for it.
public sealed partial class OtherAnimations
{
    /// <summary>Where an opened panel settles after its first, larger pop.</summary>
    const float CanvasUnlockSettledScale = UnlockLand_Manager.RestingScale;

    const float PeekLandPause = 0.05f;
    const float PeekCloudScale = 1.1f;
    const float PeekCloudSeconds = 0.5f;
    const float PeekCloudReturnDelay = 0.1f;
    const float PeekItemPopDelay = 0.1f;

    /// <summary>Every so many lands revealed by a peek, one chime.</summary>
    const int PeekLandsPerSound = 3;

    /// <summary>The camp's unlock: the cells keep their unlocking mark until the board next sets their lock.</summary>
    public void AnimateUnlockLands(IEnumerable<ICellObject> animateLandList, UnlockLand_Manager[]? canvasesToUnlock) =>
        animationManager.StartRoutine(UnlockLand_CR([.. animateLandList], canvasesToUnlock ?? [], isEvent: false));

    /// <summary>The unlock of events and levels: each cell leaves its unlocking mark and redraws as its fall ends.</summary>
    public void AnimateUnlockLands_Event(
        IEnumerable<ICellObject> animateLandList,
        UnlockLand_Manager[]? canvasesToUnlock
    ) => animationManager.StartRoutine(UnlockLand_CR([.. animateLandList], canvasesToUnlock ?? [], isEvent: true));

    /// <summary>A bought land opens quickly and quietly: it was peeked at already.</summary>
    public void AnimateUnlockLands_Premium(IEnumerable<ICellObject> animateLandList) =>
        animationManager.StartRoutine(UnlockLand_CR_Premium([.. animateLandList]));

    /// <summary>Shows what waits under a premium land's clouds, or covers it again at once.</summary>
    public void AnimateLands_EyeEffect(IEnumerable<ICellObject> animateLandList, bool on)
    {
        animateLands_CR_EyeEffectOn?.Stop();
        List<Land> lands = [.. animateLandList.Where(IsLand).Cast<Land>()];
        if (on)
            animateLands_CR_EyeEffectOn = animationManager.StartRoutine(AnimateLands_CR_EyeEffectOn(lands));
        else
            AnimateLands_CR_EyeEffectOff(lands);
    }

    IEnumerator<Wait> UnlockLand_CR(List<ICellObject> cells, UnlockLand_Manager[] canvasesToUnlock, bool isEvent)
    {
        var burstToUnlock = particlePreDelay;
        var unlockToNext = landUnlockDelay - particlePreDelay;

        // Marked first, so that a save during the sequence already keeps the whole group open.
        foreach (var cell in cells)
        {
            if (AsLand(cell) is { } land)
            {
                if (!isEvent)
                    land.PutUnlockAnimationEarths();
                land.isUnlocking = true;
            }
            else if (AsIndicator(cell) is { } indicator)
                indicator.isUnlocking = true;
        }

        foreach (var cell in cells)
        {
            if (AsLand(cell) is { } land)
            {
                if (!land.IsLocked)
                    continue;
                var item = land.Child;
                var footprint = Footprint(land, item);
                Burst(footprint);
                yield return Wait.Seconds(burstToUnlock);

                HopItem(item);
                foreach (var opened in footprint)
                    HopCell(opened, isEvent);
            }
            else if (AsIndicator(cell) is { } indicator)
            {
                indicator.IsLocked = false;
                Particles()?.Trigger(indicator.Node.Position.Deep(), ParticlePoolManager.ParticleType.UNLOCK_LAND);
                indicator.Node.TweenScale(0, cloudDuration).With(cloudEase);
            }
            Hub()?.audio_Manager.OrNull()?.NewLandPopUp();
            yield return Wait.Seconds(unlockToNext);
        }

        OpenPanels(canvasesToUnlock);
    }

    IEnumerator<Wait> UnlockLand_CR_Premium(List<ICellObject> cells)
    {
        var burstToUnlock = particlePreDelay_Premium;
        var unlockToNext = landUnlockDelay_Premium - particlePreDelay_Premium;

        // Whatever a peek left half shown or half hidden is put straight first.
        foreach (var land in cells.Where(IsLand).Cast<Land>())
        {
            if (StandingOn(land) is { } item)
            {
                item.ScaleTween.Stop();
                item.Node.LocalScale = item.GetUsableScale().Flat();
                item.Node.IsActive = true;
                item.AddEffects();
            }
            if (land.landLockedGO.OrNull() is { } cloud)
            {
                cloud.Node.StopTweens();
                cloud.StopTweens();
                cloud.Node.IsActive = false;
            }
        }

        foreach (var cell in cells)
        {
            if (AsLand(cell) is not { } land)
            {
                yield return Wait.Seconds(unlockToNext);
                continue;
            }
            if (!land.IsLocked)
                continue;
            var footprint = Footprint(land, land.Child);
            Burst(footprint);
            yield return Wait.Seconds(burstToUnlock);
            foreach (var opened in footprint)
            {
                opened.Unlock();
                opened.CheckActivateItem();
            }
            yield return Wait.Seconds(unlockToNext);
        }
    }

    IEnumerator<Wait> AnimateLands_CR_EyeEffectOn(List<Land> lands)
    {
        var revealed = 0;
        foreach (var land in lands)
        {
            var item = StandingOn(land);
            if (item is not null)
                ReadyToPop(item);
            yield return Wait.Seconds(PeekLandPause);

            if (land.landLockedGO.OrNull() is { } cloud)
            {
                cloud.Node.StopTweens();
                cloud.StopTweens();
                cloud.Node.LocalScale = Vector2.One;
                cloud.Node.IsActive = true;
                cloud.Node.TweenScale(PeekCloudScale, PeekCloudSeconds).With(Ease.OutBack);
                cloud
                    .TweenFade(0, PeekCloudSeconds)
                    .OnComplete(() =>
                    {
                        if (cloud.Exists())
                            cloud.Node.IsActive = false;
                    });
            }
            if (item.Exists())
                animationManager.itemAnimations.ItemSpawnedPopAnimation(item, PeekItemPopDelay);

            if (++revealed == PeekLandsPerSound)
            {
                revealed = 0;
                Hub()?.audio_Manager.OrNull()?.ItemSpawnsItem();
            }
        }
    }

    void AnimateLands_CR_EyeEffectOff(List<Land> lands)
    {
        foreach (var land in lands)
        {
            var item = StandingOn(land);
            if (land.landLockedGO.OrNull() is { } cloud)
            {
                // Only the fade is cut short: a cloud still swelling from the reveal finishes its swell.
                cloud.StopTweens();
                cloud.Node.LocalScale = Vector2.One;
                cloud.Node.IsActive = true;
                cloud.TweenFade(1, PeekCloudSeconds).After(PeekCloudReturnDelay);
            }
            if (item is null)
                continue;
            animationManager
                .itemAnimations.ItemScaleDownAnimation(item)
                .OnComplete(() =>
                {
                    if (!item.Exists())
                        return;
                    item.Node.IsActive = false;
                    item.RemoveEffects();
                    if (item.entityData.IsBubbleItem)
                        Bubble(item)?.StopItemBubbleVisualization();
                });
        }
    }

    /// <summary>An item of the peek is made ready, unseen, to pop up where its cloud goes.</summary>
    static void ReadyToPop(Item item)
    {
        item.ScaleTween.Stop();
        if (item.entityData.IsBubbleItem)
        {
            item.Node.IsActive = false;
            item.Node.LocalScale = Vector2.One;
            Bubble(item)?.UpdateItemBubbleVisualization();
        }
        item.Node.LocalScale = Vector2.Zero;
        item.Node.IsActive = true;
        item.AddEffects();
    }

    /// <summary>The cells that open together: all those under the land's item, or the land alone.</summary>
    static List<Land> Footprint(Land land, Item? item)
    {
        if (item is null || !item.GetOccupiedLandArea(out var lands) || lands is null)
            return [land];
        // A cell of the footprint that is open already is left alone, or its opening would be counted twice.
        return [.. lands.Where(cell => cell == land || cell.IsLocked)];
    }

    static void Burst(List<Land> footprint)
    {
        if (Particles() is not { } pool)
            return;
        foreach (var land in footprint)
            pool.Trigger(land.WorldPos, ParticlePoolManager.ParticleType.UNLOCK_LAND);
    }

    /// <summary>The item goes up first, so that it leads the cells under it.</summary>
    void HopItem(Item? item)
    {
        if (!item.Exists() || !item.Node.Exists())
            return;
        var start = item.Node.Position;
        var node = item.Node;
        node.TweenMove(start + new Vector2(0, landUnlockYAnim), landUnlockDurationStart)
            .With(landUnlockEaseStart)
            .OnComplete(() =>
            {
                if (node.Exists())
                    node.TweenMove(start, landUnlockDurationEnd).With(landUnlockEaseEnd);
            });
    }

    void HopCell(Land land, bool isEvent)
    {
        var centre = land.WorldPos.Flat();
        if (isEvent)
            land.PutUnlockAnimationEarths();
        land.Unlock();
        var node = land.thisTransform;
        node.TweenMove(centre + new Vector2(0, landUnlockYAnim), landUnlockDurationStart)
            .OnComplete(() =>
            {
                if (!node.Exists())
                    return;
                node.TweenMove(centre, landUnlockDurationEnd)
                    .With(landUnlockEaseEnd)
                    .OnComplete(() => Landed(land, isEvent));
            });
        land.landLockedGO.OrNull()?.Node.TweenScale(0, cloudDuration).With(cloudEase);
    }

    static void Landed(Land land, bool isEvent)
    {
        if (!land.Exists())
            return;
        land.RemoveUnlockAnimationEarths();
        land.CheckActivateItem();
        if (!isEvent)
            return;
        land.isUnlocking = false;
        land.RefreshTileAndEarth(false);
        land.UpdateShader_Via_RendererColor();
    }

    /// <summary>The next panels come up with the creatures' power as it is now.</summary>
    void OpenPanels(UnlockLand_Manager[] canvasesToUnlock)
    {
        var currentPower = Hub()?.GetAllCreaturePower() ?? 0;
        foreach (var panel in canvasesToUnlock)
        {
            if (!panel.Exists() || panel.Node.IsActiveInHierarchy || panel.isUsed)
                continue;
            panel.Initialize(currentPower);
            var node = panel.Node;
            node.IsActive = true;
            node.LocalScale = Vector2.Zero;
            node.TweenScale(canvasUnlockTargetScale, canvasUnlockDurationStart)
                .With(canvasUnlockEaseStart)
                .OnComplete(() =>
                {
                    if (node.Exists())
                        node.TweenScale(CanvasUnlockSettledScale, canvasUnlockDurationEnd).With(canvasUnlockEaseEnd);
                });
        }
    }

    /// <summary>The item that stands on this land as its own, not one that only reaches over it.</summary>
    static Item? StandingOn(Land land) => land.Child is { HasParent: true } item && item.Parent == land ? item : null;

    static AbilityBubble<Item>? Bubble(Item item) => item.AbilityIn<AbilityBubble<Item>>(Item.AbilityType.BUBBLE);

    // The kind of an entry is its exact type: whatever else a board lists is neither.
    static Land? AsLand(ICellObject cell) => cell.GetType() == typeof(Land) ? (Land)cell : null;

    static LandIndicator? AsIndicator(ICellObject cell) =>
        cell.GetType() == typeof(LandIndicator) ? (LandIndicator)cell : null;

    static bool IsLand(ICellObject cell) => AsLand(cell) is not null;

    static ParticlePoolManager? Particles() => Hub()?.particlesManager.OrNull()?.particleManager_Basic.OrNull();
}
