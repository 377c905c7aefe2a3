/*
 * Runs an entity's selection as a command whose start, update and end each branch on whether the
 * entity is an actor or an item. Starting shows the marker and, for a player's choice, sets off
 * the side effects; updates trigger the marker again; completion and kill share one ending that
 * clears it. The callbacks take the arguments behind the properties, so the user flag passed at
 * the end decides whether the deselection effects run.
 */
namespace Brambleholt.Game.Entities;

/// <summary>
/// Shows an entity as selected. When the player made the selection it also pops the entity, tells the hub, holds a
/// creature's job and raises the selection events.
/// </summary>
public sealed class CommandEntitySelect : Command<bool, bool, IIndicatorColors?>
{
    public readonly Entity entity;

    public CommandEntitySelect(Entity entity)
    {
        this.entity = entity;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        OnStart = Select;
        OnUpdate = Refresh;
        // Completion and kill end alike, so an interrupted selection also clears its marker and
        // lets a creature work again.
        OnComplete = End;
        OnKill = End;
    }

    /// <summary>Clear it before ending the selection to end it quietly.</summary>
    public bool triggeredFromUser
    {
        get => Arg1;
        set => Arg1 = value;
    }

    public bool useLandPos => Arg2;

    public IIndicatorColors? indicatorColors
    {
        get => Arg3;
        set => Arg3 = value;
    }

    GameLogicManager logic => entity.logic;

    public void OnMergeTweenFinished() => Trigger(EventState.COMPLETED);

    void Select(bool fromUser, bool landPos, IIndicatorColors? colors)
    {
        // ShowIndicator has to stand first: with the operands swapped, a selection not made by the
        // player would skip its marker.
        if (!ShowIndicator(landPos, colors) || !fromUser)
            return;

        if (entity is Actor actor)
            SelectByUser(actor);
        else if (entity is Item item)
        {
            item.PerformPopAnim(Item.PopAnimType.SELECT);
            logic.OnUserSelectedItem(item);
            item.TriggerEvent(Entity.Event.USER_SELECTED);
        }
    }

    void SelectByUser(Actor actor)
    {
        actor.PerformSelectionPopUpAnim();
        logic.OnUserSelectedActor(actor);
        if (!actor.data.isDummy)
        {
            // An enemy's job is left running; a creature's is stopped here and started again in
            // DeselectByUser.
            if (!actor.data.IsEnemy && actor.jobs is { IsJobRunning: true } jobs)
                jobs.Stop(graceful: false);
            if (actor.PositionTween.IsActive)
            {
                Log.Warning("Killing an active move tween, maybe this an effect");
                actor.PositionTween.Stop();
            }
        }

        actor.TriggerEvent(Entity.Event.USER_SELECTED);
    }

    /// <summary>
    /// Only the marker is renewed, so the pop, hub call and event happen once, at the start.
    /// </summary>
    void Refresh(bool fromUser, bool landPos, IIndicatorColors? colors) => ShowIndicator(landPos, colors);

    void End(bool fromUser, bool landPos, IIndicatorColors? colors)
    {
        switch (entity)
        {
            case Actor actor:
                logic.selectorPoolManagerActor.ClearSelectorOf(actor);
                if (fromUser)
                    DeselectByUser(actor);
                break;
            case Item item:
                logic.selectorPoolManagerItem.ClearSelectorOf(item);
                if (fromUser)
                {
                    logic.OnUserSelectedItem(null);
                    item.TriggerEvent(Entity.Event.USER_DESELECTED);
                }
                break;
            default:
                WarnUnknownType();
                // Returning here keeps an unknown type from reaching the input handler, which
                // quiet endings of actors and items do reach.
                return;
        }

        logic.inputHandler.CheckDiselectedItem(entity);
    }

    void DeselectByUser(Actor actor)
    {
        logic.OnUserSelectedActor(null);
        if (!actor.data.IsEnemy && !actor.data.isDummy && actor.jobs is { } jobs)
        {
            jobs.Start();
            // The pause must follow the start: a creature let go on a paused board has its jobs
            // started, then held.
            if (logic.gridStateManager.IsPaused)
                jobs.Pause(soft: false);
        }

        actor.TriggerEvent(Entity.Event.USER_DESELECTED);
    }

    /// <summary>Gods, the event tower and the daily gem pack show that they are chosen in their own way.</summary>
    bool ShowIndicator(bool landPos, IIndicatorColors? colors)
    {
        switch (entity)
        {
            case Actor actor:
                if (actor.data.actorType is not (ActorType.God or ActorType.EventTower or ActorType.DailyGemPack))
                    logic.selectorPoolManagerActor.Trigger(actor, colors);
                // True also for the kinds skipped above, so a god chosen by the player still pops
                // and raises its event.
                return true;
            case Item item:
                logic.selectorPoolManagerItem.Trigger(item, landPos, colors);
                return true;
            default:
                WarnUnknownType();
                return false;
        }
    }

    void WarnUnknownType() =>
        Log.Warning($"{entity.entityData.id} Failed to run select command. Unknown entity type {entity.entityType}");
}
