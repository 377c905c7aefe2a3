namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    /// <summary>Wraps the item into a floating bubble, for want of room or by request.</summary>
    public void Bubble(
        bool triggerEvent,
        bool addRandomOffsetToBubble,
        Vector3? extraOffset = null,
        Vector3? specificWorldPos = null
    )
    {
        logic.particlesManager.particleManager_Basic.Trigger(
            GetWorldPosFromLand(),
            ParticlePoolManager.ParticleType.ITEM_GETS_BUBBLED
        );
        if (_parent is { } anchor)
            anchor.Child = null;
        if (triggerEvent)
            TriggerEvent(Event.BUBBLED);
        // A kill keeps reservations, so the cells that a flight had reserved are handed back first, or they would
        // stay taken by an item that is no longer on the board.
        cmdClaimLand.Trigger(EventState.COMPLETED);
        KillAll();
        Unregister();
        if (data.IsNest)
            AbilityIn<AbilityTappable>(AbilityType.TAPPABLE)?.RefreshSpawnedItems();
        DetachRemnantCanvas();

        var position = specificWorldPos ?? WorldPos;
        if (addRandomOffsetToBubble)
        {
            position.X += Board.getRandomValueFromRange(Interaction.bubbleRandomOffset);
            position.Y += Board.getRandomValueFromRange(Interaction.bubbleRandomOffset);
        }

        position += extraOffset ?? Vector3.Zero;
        Grid.SpawnBubbleAt(this, position, null, BubbleType.Common);
    }

    /// <summary>Prepares the item's removal and, with <paramref name="playAnimation"/>, shrinks it away first.</summary>
    public void DestroyItemAnimation(bool triggerEvent, Action? onComplete, bool playAnimation)
    {
        if (IsInsideMergeSelection())
            Interaction.ClearItemMergeSelection(true);
        IgnoreAndDeselect();
        HandleAbilityDestroy();
        AbilityIn<AbilityHouse>(AbilityType.HOUSE)?.EvacuateHouse();
        Context?.MarkDestroyed();
        AbilityIn<AbilityJarSpawner<Item>>(AbilityType.JAR_SPAWNER)?.RemoveTimer();
        if (playAnimation)
            Animations
                .itemAnimations.ItemScaleDownAnimation(this)
                .OnComplete(() => DestroyItem(triggerEvent, onComplete, true));
        RemoveAllCanvases();
    }

    public void DestroyItem(bool triggerEvent, Action? onComplete, bool fromAnimation)
    {
        if (triggerEvent)
            TriggerEvent(Event.DESTROYED_BEFORE);
        if (!fromAnimation)
            HandleAbilityDestroy();
        if (_parent is { } anchor)
            anchor.Child = null;
        cmdClaimLand.Trigger(EventState.COMPLETED);
        StopAllRoutines();
        RemoveAllCanvases();
        KillAll();
        if (triggerEvent)
            TriggerEvent(Event.DESTROYED_AFTER);
        onComplete?.Invoke();

        Unregister();
        abilities?.Destroy();
        foreach (var child in children)
        {
            child.HandleParentEntityDestroyed();
            child.Node.StopTweens();
            child.Node.Destroy();
        }

        Node.Destroy();
    }

    /// <summary>Stops everything the item has running: tweens, commands and abilities.</summary>
    public void KillAll()
    {
        Node.StopTweens();
        displayObject?.StopTweens();
        if (Interaction.UserSelectedItem == this)
            Interaction.cmdUserSelectItem.Trigger(EventState.COMPLETED);
        foreach (var command in commands.Values)
            command.Trigger(EventState.KILL);
        abilities?.KillAll();
        StopTweenSlots();
    }

    public void RemoveAllCanvases()
    {
        var overlays = logic.worldCanvas_Manager;
        if (Detach(ref worldArrowCanvasObject) is { } arrow)
            overlays.RemoveArrowMessage(arrow.Get<ArrowMessageOverlay>());
        DetachRemnantCanvas();
        if (Detach(ref worldHourBarCanvasObject) is { } hourBar)
            overlays.RemoveHourglassBar(hourBar.Get<TimerBarOverlay>());
        if (Detach(ref worldHealthBarCanvasObject) is { } healthBar)
            overlays.RemoveHealthBarCanvas(HealthBarType.Attackable, healthBar.Get<HealthBarOverlay>());
        if (Detach(ref worldBonusCanvasObject) is { } bonus)
            overlays.RemoveBonusCanvas(bonus.Get<LabelOverlay>());
        if (Detach(ref worldActionCanvasObject) is not null)
            overlays.CloseActionMessageCanvas();
        if (worldConfirmTapCanvasObject is not null)
            overlays.CloseConfirmTapCanvas();
        if (worldToolboxCanvasObject is not null)
            overlays.RemoveToolboxCanvas();
        if (worldMergeCounterCanvasObject is not null)
            overlays.RemoveMergeCounter();
        if (worldEnergyTowerUpgradedCanvasObject is not null)
            overlays.RemoveEnergyTowerFullyUnlocked();
    }

    void DetachRemnantCanvas()
    {
        if (Detach(ref worldRemnantCanvasObject) is { } remnant)
            logic.worldCanvas_Manager.RemoveRemnantAmountCanvas(remnant.Get<LabelOverlay>());
    }

    // An overlay is taken out of the item's tree first, so that it outlives the item and goes back to its pool.
    static Node? Detach(ref Node? overlay)
    {
        var taken = overlay;
        overlay = null;
        taken?.SetParent(null);
        return taken;
    }

    /// <summary>Gives back what a stored amount or a bonus added to the board's totals.</summary>
    public void HandleAbilityDestroy()
    {
        AbilityIn<AbilityStorage>(AbilityType.STORAGE)?.RemoveAmount();
        AbilityIn<AbilityBonus<Item>>(AbilityType.BONUS)?.TryRemoveAmount();
    }
}
