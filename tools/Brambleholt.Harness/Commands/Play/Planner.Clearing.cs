namespace Brambleholt.Harness.Commands.Play;

sealed partial class Planner
{
    readonly Dictionary<(Vector2Int, string), int> binned = [];

    /// <summary>
    /// An item that merges with nothing and, as the selection bar tells, leaves something behind when it goes (a
    /// thorn thicket and its spark of life) is cleared with the bar's bin while grey land is left for what it leaves:
    /// a tap picks it, and a tap on the bin clears it.
    /// </summary>
    Move? Clear(BoardView board)
    {
        if (!board.HasDeadLand)
            return null;
        if (
            board.Selected is { } cell
            && board.ItemAt(cell) is { } selected
            && Clearable(selected)
            && board.Bin is { } bin
            && Spend(selected, binned, MaxTurnsAtOneItem)
        )
            return new Move.Tap(bin, $"clear the {selected.Id} with the bin");
        return board
            .Items.Where(Clearable)
            .Select(item => TapOnce(item, $"pick the {item.Id} to clear it"))
            .FirstOrDefault(move => move is not null);
    }

    static bool Clearable(ItemView item) =>
        !item.Mergeable && !item.Asleep && item.Data.removable && item.AsItem?.onDestroy.enabled == true;
}
