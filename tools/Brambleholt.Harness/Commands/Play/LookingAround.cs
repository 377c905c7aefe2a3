namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// A look over the parts of a level's board that the window does not show, for when nothing to do shows where the
/// player looks: the board goes on past the window's edge, or lies under a panel, as after a long carry to the edge
/// has drawn the view along. The view is dragged towards the nearest open land out of sight, on the same way while
/// land stays hidden that way, and then back the other. A round of looks is a few drags; a board that offers nothing
/// anywhere is looked over again only once the player has waited a while.
/// </summary>
sealed class LookingAround
{
    const int Looks = 6;

    /// <summary>A drag that moved the cell it aimed at by less than this met the end of the board that way.</summary>
    const float Stuck = 4;

    readonly HashSet<Vector2Int> aimedAt = [];
    Vector2? way;
    (Vector2Int At, Vector2 Screen)? last;
    int looks;

    /// <summary>Starts a new round of looks, as after a move, when what the board holds has changed.</summary>
    public void Reset()
    {
        looks = 0;
        way = null;
        last = null;
        aimedAt.Clear();
    }

    /// <summary>
    /// Drags the view towards the nearest land that the window hides, and answers where it aimed; null when the round
    /// is over, or every open cell of the board is in sight.
    /// </summary>
    public Vector2Int? Look(GameDriver game, BoardView board)
    {
        if (looks >= Looks)
            return null;
        game.App.MakeCurrent();
        var middle = Screen.Current.Size / 2;
        // The last drag did not move the view: nothing more is to be seen that way.
        if (
            last is var (lastAt, lastScreen)
            && way is { } blocked
            && board.Cells.TryGetValue(lastAt, out var again)
            && Vector2.Distance(again.Screen, lastScreen) < Stuck
        )
        {
            foreach (var cell in board.Cells.Values.Where(cell => Vector2.Dot(cell.Screen - middle, blocked) > 0))
                aimedAt.Add(cell.At);
            way = null;
        }
        var hidden = board
            .Cells.Values.Where(cell => cell.Covered && !cell.Locked && !aimedAt.Contains(cell.At))
            .ToList();
        var ahead = way is { } onward
            ? hidden.Where(cell => Vector2.Dot(cell.Screen - middle, onward) > 0).ToList()
            : [];
        var next = (ahead.Count > 0 ? ahead : hidden).MinBy(cell => Vector2.DistanceSquared(cell.Screen, middle));
        if (next is null || next.Screen == middle)
        {
            looks = Looks;
            return null;
        }
        looks++;
        aimedAt.Add(next.At);
        way = Vector2.Normalize(next.Screen - middle);
        last = (next.At, next.Screen);
        return ViewDrag.Towards(game, next.Screen) ? next.At : null;
    }
}
