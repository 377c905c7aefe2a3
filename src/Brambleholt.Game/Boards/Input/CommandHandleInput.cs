namespace Brambleholt.Game.Boards.Input;

/// <summary>The one running board gesture. It hands each phase to the handler of what was pressed.</summary>
public sealed class CommandHandleInput : Command<InputEvent, InputEvent.State, Vector2>
{
    readonly GridInteraction _interaction;

    /// <summary>By target, in the order of <see cref="InputEvent.Target"/>: nothing hit, land, an item, a creature.</summary>
    readonly Phases[] _phases;

    public CommandHandleInput(GridInteraction interaction)
    {
        _interaction = interaction;
        _phases =
        [
            new(interaction.OnNoHitDown, interaction.OnNoHitDrag, interaction.OnNoHitUp),
            new(interaction.OnLandDown, interaction.OnLandDrag, interaction.OnLandUp),
            new(interaction.OnItemDown, interaction.OnItemDrag, interaction.OnItemUp),
            new(interaction.OnActorDown, interaction.OnActorDrag, interaction.OnActorUp),
        ];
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
        PhasesOf(press.primary)?.Down(press, state, position);
    }

    void OnInputEventUpdate(InputEvent press, InputEvent.State state, Vector2 position) =>
        PhasesOf(press.primary)?.Drag(press, state, position);

    void OnInputEventComplete(InputEvent press, InputEvent.State state, Vector2 position) =>
        PhasesOf(press.primary)?.Up(press, state, position);

    /// <summary>The handlers of a press on one kind of target; the unlock signs take their taps elsewhere.</summary>
    Phases? PhasesOf(InputEvent.Target target) => (int)target < _phases.Length ? _phases[(int)target] : null;

    /// <summary>What the interaction does with a press on one kind of target: on touching, while dragging, on letting go.</summary>
    sealed record Phases(Handler Down, Handler Drag, Handler Up);

    delegate void Handler(InputEvent press, InputEvent.State state, Vector2 position);
}
