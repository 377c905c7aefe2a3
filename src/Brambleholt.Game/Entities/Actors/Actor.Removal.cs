namespace Brambleholt.Game.Entities.Actors;

public sealed partial class Actor
{
    public override void DestroyEntity() => DestroyActor(true, false);

    /// <summary>
    /// Takes the actor off the board: its abilities hear it go, its commands, routines and overlays end, and what it
    /// holds goes with it. <paramref name="fromAnimation"/> says the shrink-away already gave back what it counted.
    /// </summary>
    public void DestroyActor(bool destroySceneObject, bool fromAnimation)
    {
        TriggerEvent(Event.DESTROYED_BEFORE);
        if (!fromAnimation)
            HandleAbilityDestroy();
        Node.StopTweens();
        StopAllRoutines();
        RemoveAllCanvases();
        if (Interaction.SelectedActor == this)
            Interaction.cmdUserSelectActor.Trigger(EventState.COMPLETED);
        TriggerEvent(Event.DESTROYED_AFTER);
        if (Registered)
            Unregister();
        jobs?.Destroy();
        abilities?.Destroy();
        RemoveAllTweens();
        foreach (var child in children)
        {
            child.HandleParentEntityDestroyed();
            child.Node.StopTweens();
            child.Node.Destroy();
        }

        children.Clear();
        if (destroySceneObject)
            Node.Destroy();
    }

    /// <summary>Shrinks the actor away, taking it out of play at once and off the board once it is gone.</summary>
    public void DestroyActorAnimation()
    {
        ClearMergeSelection();
        IgnoreAndDeselect();
        if (data.context.enabled)
            Context?.MarkDestroyed();
        HandleAbilityDestroy();
        var creatures = Animations.creatureAnimations;
        var shrink = data.IsRainCloud
            ? creatures.CloudScaleDownAnimation(this)
            : creatures.CreatureScaleDownAnimation(this);
        shrink.OnComplete(() => DestroyActor(true, true));
        RemoveAllCanvases();
    }

    /// <summary>Gives back what a bonus added to the board's totals.</summary>
    void HandleAbilityDestroy()
    {
        if (data.bonus.enabled)
            AbilityIn<AbilityBonus<Actor>>(AbilityType.BONUS)?.TryRemoveAmount();
    }

    public void RemoveAllCanvases()
    {
        var overlays = logic.worldCanvas_Manager;
        if (Detach(ref worldArrowCanvasObject) is { } arrow)
            overlays.RemoveArrowMessage(arrow.Get<ArrowMessageOverlay>());
        if (Detach(ref worldHealthBarCanvasObject) is { } healthBar)
            overlays.RemoveHealthBarCanvas(HealthBarType.Attackable, healthBar.Get<HealthBarOverlay>());
        if (worldNameCanvasObject is not null)
        {
            overlays.CloseCreatureNameCanvas();
            Detach(ref worldNameCanvasObject);
        }

        if (Detach(ref worldBonusCanvasObject) is { } bonus)
            overlays.RemoveBonusCanvas(bonus.Get<LabelOverlay>());
        if (worldMergeCounterCanvasObject is not null)
            overlays.RemoveMergeCounter();
    }

    // An overlay is taken out of the actor's tree first, so that it outlives the actor and goes back to its pool.
    static Node? Detach(ref Node? overlay)
    {
        var taken = overlay;
        overlay = null;
        taken?.SetParent(null);
        return taken;
    }

    public void RemoveAllTweens() => StopTweenSlots();
}
