using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>What a player sees of an item that keeps a stock: the little pictures of what waits on it.</summary>
static class Tappables
{
    /// <summary>How many pictures of its stock stand on the item now; none for an item that keeps no stock.</summary>
    public static int StockShown(Item item) =>
        item.AbilityIn<AbilityTappable>(Item.AbilityType.TAPPABLE) is { } tappable
            ? tappable.spawnedItemsVisual.Count(picture => picture is { thisSceneObject.IsActiveInHierarchy: true })
            : 0;
}

sealed partial class Planner
{
    /// <summary>
    /// An item that shows what waits on it, as a kiln shows its cups or a chest the loot over its rim, is tapped to
    /// take one out while the board has room for it; a kiln fills again after a while, so it is tapped again whenever
    /// it shows more.
    /// </summary>
    Move? TakeOut(BoardView board)
    {
        // An item seen empty starts afresh: what it shows next is a new stock.
        foreach (var empty in board.Items.Where(item => item.Stock == 0))
            stockSeen.Remove((empty.At, empty.Id));
        if (board.Cells.Values.Count(cell => TakesItems(cell) && !cell.Covered) <= RoomKept)
            return null;
        return board
            .Items.Where(item => item.Stock > 0 && !item.Asleep && !item.HasArrow)
            .OrderByDescending(item => item.Stock)
            .Select(item => TakeOutOf(item))
            .FirstOrDefault(move => move is not null);
    }

    /// <summary>Free cells that a player leaves for what the taps let out, beside those the board keeps free itself.</summary>
    const int RoomKept = 4;

    readonly Dictionary<(Vector2Int, string), int> stockSeen = [];

    /// <summary>
    /// A tap at an item with a stock, unless the last two taps at it left the count it shows as it was: what it holds
    /// then waits for room, and the item is tried again once it shows a different count.
    /// </summary>
    Move.Tap? TakeOutOf(ItemView item)
    {
        var key = (item.At, item.Id);
        if (stockSeen.TryGetValue(key, out var seen) && seen == item.Stock)
        {
            if (!Spend(item, tapped, MaxTurnsAtOneItem))
                return null;
        }
        else
            tapped.Remove(key);
        stockSeen[key] = item.Stock;
        return new(item.Screen, $"take out what the {item.Id} shows");
    }
}
