namespace Brambleholt.Game.Entities.Actors;

/// <summary>The player's finger on an actor: every movement of the finger becomes a short move to under it.</summary>
public sealed class CommandActorDrag : Command<Vector2, Vector2, CommandActorDrag.FlagType>
{
    public enum FlagType
    {
        /// <summary>Pressed, not moved yet.</summary>
        NONE = 0,

        /// <summary>Moved at least once.</summary>
        DRAGGED = 1,
    }

    readonly Actor _actor;

    public CommandActorDrag(Actor actor)
    {
        _actor = actor;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        OnStart = (_, _, _) => Started();
        OnUpdate = Dragged;
        OnComplete = (_, _, _) => Released();
    }

    /// <summary>Where the finger went down, from the actor's place on the screen.</summary>
    public Vector2 screenOffset => Arg1;

    public Vector2 screenPosition
    {
        get => Arg2;
        set => Arg2 = value;
    }

    public FlagType flag
    {
        get => Arg3;
        set => Arg3 = value;
    }

    // The daily gem pack can be pressed but not carried.
    bool IsFixed => _actor.data.IsDailyGemPack;

    void Started()
    {
        if (!IsFixed)
            _actor.TriggerEvent(Entity.Event.DRAG_STARTED);
    }

    void Dragged(Vector2 offset, Vector2 position, FlagType flag)
    {
        if (IsFixed)
            return;
        var target = _actor.logic.gridDataManager.ScreenToWorld(position - offset);
        _actor.cmdMove.Run(
            target,
            _actor.logic.animationManager.creatureAnimations.creatureDragMoveDuration,
            CommandActorMove.DragType.DRAG,
            null,
            false
        );
    }

    void Released()
    {
        if (IsFixed)
            return;
        _actor.logic.worldCanvas_Manager.CloseActionMessageCanvas();
        _actor.CheckInertiaBorderMove();
    }
}
