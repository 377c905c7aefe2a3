/*
 * Tracks what occupies a cell: an item anchored on it, a larger item covering it from another
 * anchor, or a claim. The Child setter moves an item between anchors and uses MultiCellReferences
 * to mark the other cells it covers. Both setters raise the healthy-occupied events only when a
 * living cell becomes occupied or free, so a claim and a child on one cell count once.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    /// <summary>The item that has reserved the cell, for a move on its way or to keep it empty.</summary>
    public Item? Claim
    {
        get => claimedByChild.OrNull();
        set
        {
            var current = Claim;
            // A claim is never replaced directly: it must be set to null before another item can
            // take the cell.
            if (value is not null && current is not null)
            {
                if (current == value)
                    Log.Info("Land already claimed by this child! Ignoring request..");
                else
                    Log.Warning("Attempting to claim a claimed Land! Ignoring request!");
                return;
            }

            // A cell with a child already counts as occupied, so claiming or releasing it changes
            // no count.
            if (IsAlive && !HasChild)
            {
                if (value is not null && current is null)
                    Raise(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED);
                else if (value is null && current is not null)
                    Raise(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_REMOVED);
            }
            claimedByChild = value;
        }
    }

    /// <summary>The item anchored here, else the larger item that covers the cell from another anchor.</summary>
    public Item? Child
    {
        get => anchorChild.OrNull() ?? externalChild.OrNull();
        set
        {
            var item = value.OrNull();
            var old = anchorChild.OrNull();
            if (item is not null && item == old)
                return;

            if (old is not null)
            {
                old.RemoveParent(this);
                // The anchor is cleared before the check, so that a claim or a covering item still
                // keeps the cell counted as occupied.
                anchorChild = null;
                if (IsAlive && !IsClaimed && !HasChild)
                    Raise(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_REMOVED);
                if (!IsOneByOne(old))
                    MultiCellReferences(old, false);
            }
            else
                anchorChild = null;

            if (item is not null)
            {
                // Read before the anchor is set; a cell already claimed for this item must not be
                // counted a second time.
                var wasOccupied = IsOccupied;
                anchorChild = item;
                // The old anchor lets go first, through this same setter. Its clearing of covered
                // cells would otherwise wipe marks the new footprint shares with the old one.
                if (item.Parent is { } previous && previous != this)
                    previous.Child = null;
                item.AddParent(this);
                if (IsAlive && !wasOccupied)
                    Raise(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED);
                if (!IsOneByOne(item))
                    MultiCellReferences(item, true);
            }
            else
                Raise(GridStateManager.Event.NEW_EARTH_AVAILABLE);

            logic.gridDataManager.Redraw();
        }
    }

    /// <summary>
    /// Whether a footprint of <paramref name="size"/> anchored here lies wholly on the board, with every cell empty and
    /// unclaimed, or held or claimed only by <paramref name="owner"/>.
    /// </summary>
    public bool IsFootprintFree(Vector2Int size, Item? owner)
    {
        GetLandRangeFromHere(size, true, out var cells);
        // The count catches footprints that run off the board: a 2 by 2 item needs 4 cells, so a
        // shorter list fails.
        return cells.Count == size.X * size.Y
            && cells.All(cell =>
                (cell.Child is null || cell.Child == owner) && (cell.Claim is null || cell.Claim == owner)
            );
    }

    /// <summary>Marks, or clears, the cells that a large item anchored here covers.</summary>
    public void MultiCellReferences(Item? item, bool add)
    {
        if (item is null || IsOneByOne(item))
            return;

        var size = item.data.size;
        for (var i = 0; i < size.X; i++)
        for (var j = 0; j < size.Y; j++)
        {
            // The anchor cell holds the item in anchorChild, and the Child setter raises its
            // events.
            if (i == 0 && j == 0)
                continue;
            // X of the size runs down the board's Y, and Y down its X: size (2, 3) at (5, 5)
            // covers x 3 to 5 and y 4 to 5.
            if (Board.GetLand(new(position.X - j, position.Y - i)) is not { } covered)
                continue;

            var wasOccupied = covered.IsOccupied;
            covered.externalChild = add ? item : null;
            if (covered.IsAlive && !covered.IsClaimed && wasOccupied != covered.IsOccupied)
                covered.Raise(
                    add
                        ? GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED
                        : GridStateManager.Event.HEALTHY_OCCUPIED_LAND_REMOVED
                );
        }
    }

    static bool IsOneByOne(Item item) => item.data.size == Vector2Int.One;
}
