/*
 * Carries a press on a creature from touch to release. Touching starts the selection and, for most
 * creatures, the creature's own drag; moving updates both and marks the item underneath; letting
 * go ends the drag, clears the mark and decides between a drop and a tap. The drag's flag tells
 * those two apart, and the selection's itemBeneath remembers the marked item between updates.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    /// <summary>A press on a creature selects it and, unless it is an enemy, picks it up.</summary>
    public void OnActorDown(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        var actor = inputEvent.actor!;
        OldEntityResetTriggerFromUser(inputEvent.GetEntity());

        var isHostile = actor.data.actorType is ActorType.Enemy or ActorType.Bubble;
        cmdUserSelectActor.Run(inputEvent, isHostile ? ActorBlack : ActorGreen);

        // Pressing the selected creature again is refused, but its selection goes on, and so does the gesture.
        if (!cmdUserSelectActor.IsRunning)
        {
            cmdInput.Trigger(EventState.KILL);
            return;
        }

        // A bubble gets the hostile colour too, but only an enemy stops here, so a bubble can
        // still be dragged.
        if (actor.data.actorType == ActorType.Enemy)
            return;

        var actorOnScreen = logic.gridDataManager.WorldToScreen(actor.WorldPos);
        // The drag receives the finger's offset from the creature: a touch at (210, 300) on a
        // creature drawn at (200, 280) gives (10, 20).
        actor.cmdDrag.Run(currentPosition - actorOnScreen, currentPosition, CommandActorDrag.FlagType.NONE);
    }

    /// <summary>A dragged creature follows the finger and shows what it would do with the item under it.</summary>
    public void OnActorDrag(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        // Enemies leave here, since pressing one starts no drag.
        if (SelectedActor is not { } selected || !selected.cmdDrag.IsRunning)
            return;

        cmdUserSelectActor.Trigger(EventState.UPDATED);
        var drag = selected.cmdDrag;
        drag.screenPosition = currentPosition;
        // The first movement turns the press into a drag; OnActorUp reads this flag to tell a drop
        // from a tap.
        if (drag.flag == CommandActorDrag.FlagType.NONE)
            drag.flag = CommandActorDrag.FlagType.DRAGGED;
        drag.Trigger(EventState.UPDATED);

        if (selected.data.actorType != ActorType.Agent || selected.data.isDummy)
            return;

        var pressed = inputEvent.actor!;
        pressed.TriggerEvent(Entity.Event.DRAG_UPDATED);
        // A valid merge request takes precedence, so the item underneath isn't offered as a
        // target.
        if (
            pressed.data.mergable.enabled
            && pressed.abilities?.Find<AbilityMergable<Actor>>() is { validMergeRequest: true }
        )
            return;

        if (RaycastInto(inputEvent, currentPosition, out var itemUnder) == InputEvent.Target.NONE)
            return;
        MarkItemBeneath(itemUnder);
    }

    /// <summary>A creature dropped on an item may start a job on it; a tap tells it it was tapped.</summary>
    public void OnActorUp(InputEvent inputEvent, InputEvent.State currentState, Vector2 currentPosition)
    {
        var actor = inputEvent.actor!;
        if (SelectedActor != actor)
            return;

        var wasDragged = false;
        if (actor.cmdDrag.IsRunning)
        {
            wasDragged = actor.cmdDrag.flag == CommandActorDrag.FlagType.DRAGGED;
            actor.cmdDrag.screenPosition = currentPosition;
            actor.cmdDrag.Trigger(EventState.COMPLETED);
            if (!wasDragged && actor.data.IsFloater && actor.jobs?.GetJob(Actor.JobType.FLOAT) is JobFloating floating)
                floating.TriggerFloater();
        }

        // The mark goes whatever follows; the drop below finds its item with a new raycast and
        // doesn't need it.
        ForgetItemBeneath();

        // The first tap on a creature leaves it selected. A second tap is a different press from
        // the one that began the selection, so it ends it, as does any drag.
        if (cmdUserSelectActor.inputEvent != inputEvent || wasDragged)
            cmdUserSelectActor.Trigger(EventState.COMPLETED);

        if (wasDragged)
        {
            actor.TriggerEvent(Entity.Event.DRAG_FINISHED);
            // Once a job has started, the release is used up and no tap events follow.
            if (!actor.cmdMerge.IsRunning && TryStartJobOnDropTarget(inputEvent, actor, currentPosition))
                return;
        }

        if (inputEvent.IsDoubleTap())
            actor.TriggerEvent(Entity.Event.DOUBLE_TAPPED);

        // Only the press that made the selection counts as a tap, so the tap that deselects a
        // creature doesn't raise TAPPED.
        if (cmdUserSelectActor.IsRunning && cmdUserSelectActor.inputEvent == inputEvent && inputEvent.IsTap())
            SelectedActor?.TriggerEvent(Entity.Event.TAPPED);
    }

    bool TryStartJobOnDropTarget(InputEvent inputEvent, Actor actor, Vector2 releasePosition)
    {
        if (RaycastInto(inputEvent, releasePosition, out var item) == InputEvent.Target.NONE || actor.data.isDummy)
            return false;
        if (item is not { IsActive: true } || actor.jobs is not { } jobs)
            return false;
        if (!jobs.GetBestJob(out _, out var jobType, out var target, item))
            return false;

        logic.gridStateManager.Notify(GridStateManager.Event.ITEM_DROPPED_BY, item.data);
        jobs.Start(jobType, target, true);
        return true;
    }

    void MarkItemBeneath(Item? itemUnder)
    {
        var beneath = cmdUserSelectActor.itemBeneath;
        // The finger has moved to another item or to none, so the old mark and its message go
        // before a new item is considered.
        if (beneath is not null && beneath != itemUnder)
        {
            CompleteSelectionOf(beneath);
            Overlays?.CloseActionMessageCanvas();
            cmdUserSelectActor.itemBeneath = beneath = null;
        }

        if (itemUnder is not { IsActive: true } || itemUnder.Parent is not { IsAlive: true })
        {
            Overlays?.CloseActionMessageCanvas();
            ForgetItemBeneath();
            return;
        }
        // Still over the same item: its mark and message stay as they are instead of being started
        // again on each update.
        if (beneath is not null)
            return;

        // Remembered even when the creature can do nothing with it, so ActionOn is asked once on
        // entering an item, not on every update.
        cmdUserSelectActor.itemBeneath = itemUnder;
        if (ActionOn(itemUnder) is not var (colors, harvest))
            return;

        itemUnder.cmdSelect.Run(false, true, colors);
        Overlays?.SetActionMessageCanvas(itemUnder, itemUnder.GetObjectRendererTopPoint(canvasGetItemOffset), harvest);
        Overlays?.CloseCreatureNameCanvas();
    }

    // What a creature would do with the item under it: harvest it (blue) or attack it (red).
    (IndicatorColors Colors, bool Harvest)? ActionOn(Item item)
    {
        // Harvesting decides alone when it is enabled: an item that is also attackable but not
        // ready for harvest gives null, not an attack.
        if (item.data.harvestable.enabled)
        {
            var harvestable = item.abilities?.Find<AbilityHarvestable>();
            var takesHarvester =
                harvestable is { harvestReady: true }
                && (harvestable.CanHaveMoreConcurrentHarvesters() || harvestable.StopOneActorMovingToHarvestMe(true));
            return takesHarvester ? (Blue, true) : null;
        }
        return item.data.attackable.enabled ? (Red, false) : null;
    }

    void ForgetItemBeneath()
    {
        if (cmdUserSelectActor.itemBeneath is { } beneath)
            CompleteSelectionOf(beneath);
        cmdUserSelectActor.itemBeneath = null;
    }

    static InputEvent.Target RaycastInto(InputEvent inputEvent, Vector2 screenPosition, out Item? item) =>
        inputEvent.RaycastScreenPos(screenPosition, out _, out item, out _, out _, out _, out _, out _);

    static void CompleteSelectionOf(Item item)
    {
        // An item remembered without a possible action was never highlighted by this drag, so
        // there may be no selection to complete.
        if (item.cmdSelect.IsRunning)
            item.cmdSelect.Trigger(EventState.COMPLETED);
    }
}
