namespace Brambleholt.Game.Boards.Input;

/// <summary>The one running board gesture. It hands each phase to the handler of what was pressed.</summary>
public sealed class CommandHandleInput : Command<InputEvent, InputEvent.State, Vector2>
{
    readonly GridInteraction _interaction;

    public CommandHandleInput(GridInteraction interaction)
    {
        _interaction = interaction;
        concurrency = Concurrency.SINGLE_DENY_NEW;
        OnStart = OnInputEventStart;
        OnUpdate = OnInputEventUpdate;
        OnComplete = OnInputEventComplete;
    }

    public InputEvent inputEvent => Arg1!;

    public InputEvent.State currentState
    {
        get => Arg2;
        set => Arg2 = value;
    }

    /// <summary>Where the finger is on the screen.</summary>
    public Vector2 currentPosition
    {
        get => Arg3;
        set => Arg3 = value;
    }

    void OnInputEventStart(InputEvent press, InputEvent.State state, Vector2 position)
    {
        var overlays = _interaction.logic.worldCanvas_Manager.OrNull();
        overlays?.CloseSuperCursedLandInfoCanvas();
        overlays?.CloseEventKeyInfoCanvas();

        switch (press.primary)
        {
            case InputEvent.Target.NONE:
                _interaction.OnNoHitDown(press, state, position);
                break;
            case InputEvent.Target.LAND:
                _interaction.OnLandDown(press, state, position);
                break;
            case InputEvent.Target.ITEM:
                _interaction.OnItemDown(press, state, position);
                break;
            case InputEvent.Target.ACTOR:
                _interaction.OnActorDown(press, state, position);
                break;
        }
    }

    void OnInputEventUpdate(InputEvent press, InputEvent.State state, Vector2 position)
    {
        switch (press.primary)
        {
            case InputEvent.Target.NONE:
                _interaction.OnNoHitDrag(press, state, position);
                break;
            case InputEvent.Target.LAND:
                _interaction.OnLandDrag(press, state, position);
                break;
            case InputEvent.Target.ITEM:
                _interaction.OnItemDrag(press, state, position);
                break;
            case InputEvent.Target.ACTOR:
                _interaction.OnActorDrag(press, state, position);
                break;
        }
    }

    void OnInputEventComplete(InputEvent press, InputEvent.State state, Vector2 position)
    {
        switch (press.primary)
        {
            case InputEvent.Target.NONE:
                _interaction.OnNoHitUp(press, state, position);
                break;
            case InputEvent.Target.LAND:
                _interaction.OnLandUp(press, state, position);
                break;
            case InputEvent.Target.ITEM:
                _interaction.OnItemUp(press, state, position);
                break;
            case InputEvent.Target.ACTOR:
                _interaction.OnActorUp(press, state, position);
                break;
        }
    }
}
