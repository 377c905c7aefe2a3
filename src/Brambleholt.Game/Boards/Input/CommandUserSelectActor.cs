/*
 * Ties the one creature selected by the player to the highlight on that creature. Start, update,
 * completion and kill are each passed on to the pressed creature's own cmdSelect, so the two run
 * and end together. The item under a dragged creature is only remembered here; GridInteraction
 * sets and clears it.
 */
namespace Brambleholt.Game.Boards.Input;

/// <summary>The player's selection of one creature, and the item it is dragged over.</summary>
public sealed class CommandUserSelectActor : Command<InputEvent, IndicatorColors>
{
    /// <summary>The item marked under a dragged creature.</summary>
    public Item? itemBeneath;

    readonly GridInteraction _interaction;

    public CommandUserSelectActor(GridInteraction interaction)
    {
        _interaction = interaction;
        // The handlers below use press.actor without a null check, relying on this test to refuse
        // a press that hit no creature.
        Validate = (press, _) =>
            press.actor is { } actor && actor != _interaction.SelectedActor && actor.data.selectable;
        OnStart = OnUserSelectStart;
        OnUpdate = OnUserSelectUpdate;
        OnComplete = (press, _) => press.actor!.cmdSelect.Trigger(EventState.COMPLETED);
        OnKill = (press, _) => press.actor!.cmdSelect.Trigger(EventState.KILL);
    }

    public InputEvent inputEvent => Arg1!;

    public IndicatorColors selectionColor
    {
        get => Arg2!;
        set => Arg2 = value;
    }

    void OnUserSelectStart(InputEvent press, IndicatorColors colors)
    {
        itemBeneath = null;
        // An item and a creature are not selected together, so a running item selection is
        // completed first.
        if (_interaction.cmdUserSelectItem.IsRunning)
            _interaction.cmdUserSelectItem.Trigger(EventState.COMPLETED);
        press.actor!.cmdSelect.Run(true, false, colors);
    }

    void OnUserSelectUpdate(InputEvent press, IndicatorColors colors)
    {
        var select = press.actor!.cmdSelect;
        // The creature's highlight can have ended before this command does; then there is nothing
        // to recolour.
        if (!select.IsRunning)
            return;
        select.indicatorColors = colors;
        select.Trigger(EventState.UPDATED);
    }
}
