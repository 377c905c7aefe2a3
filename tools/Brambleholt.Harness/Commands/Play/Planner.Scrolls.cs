namespace Brambleholt.Harness.Commands.Play;

sealed partial class Planner
{
    readonly HashSet<Vector2Int> scrollsRead = [];

    /// <summary>
    /// A scroll on the board is read once before a toolbox is opened: a gift is chosen only once, and a player who
    /// sees a scroll beside the box reads what it says first.
    /// </summary>
    Move? ReadScrollFirst(BoardView board)
    {
        var scroll = board.Items.FirstOrDefault(item => item.IsLessonItem && !scrollsRead.Contains(item.At));
        if (scroll is null)
            return null;
        scrollsRead.Add(scroll.At);
        return new Move.Tap(scroll.Screen, "read the scroll before opening the box");
    }
}
