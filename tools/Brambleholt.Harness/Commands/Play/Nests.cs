namespace Brambleholt.Harness.Commands.Play;

sealed partial class Planner
{
    /// <summary>
    /// A nest wears an arrow over the eggs it shows, as if to say "tap me": a player taps it for them while the board
    /// has room, as for any other item that shows a stock.
    /// </summary>
    Move? TakeOutOfNest(BoardView board)
    {
        if (board.Cells.Values.Count(cell => TakesItems(cell) && !cell.Covered) <= RoomKept)
            return null;
        return board
            .Items.Where(item => item.HasArrow && item.Stock > 0 && !item.Asleep && !item.IsLessonItem)
            .Select(item => TakeOutOf(item))
            .FirstOrDefault(move => move is not null);
    }
}
