namespace Brambleholt.Harness.Commands.Play;

sealed partial class Planner
{
    /// <summary>
    /// A ring drawn asleep gives nothing until it is woken, as its description tells: a double tap wakes it, and it
    /// gives at once onto a free cell beside it. So a player wakes it whenever it sleeps with room beside it, and once
    /// more if the first double tap seemed to do nothing. A ring seen awake, or gone, starts afresh.
    /// </summary>
    Move? Wake(BoardView board)
    {
        foreach (var key in wakeTries.Keys.ToList())
            if (!board.Items.Any(item => (item.At, item.Id) == key))
                wakeTries.Remove(key);
        return board
            .Items.Where(item => WaitsForTap(item) && !item.Asleep && RoomBeside(board, item.At))
            .Where(item => Spend(item, wakeTries, MaxTurnsAtOneItem))
            .Select(item => new Move.DoubleTap(item.Screen, $"wake the {item.Id} with a double tap"))
            .FirstOrDefault();
    }

    readonly Dictionary<(Vector2Int, string), int> wakeTries = [];

    /// <summary>An item that, by its description, waits asleep for a double tap before it gives anything.</summary>
    static bool WaitsForTap(ItemView item) => item.AsItem?.spawner is { enabled: true, triggerToStartSpawning: true };

    static bool RoomBeside(BoardView board, Vector2Int at)
    {
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
            if ((x, y) != (0, 0) && IsFree(board, at + new Vector2Int(x, y)))
                return true;
        return false;
    }
}
