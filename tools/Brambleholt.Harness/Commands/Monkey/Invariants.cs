using Brambleholt.Engine.Scenes;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands.Monkey;

/// <summary>What must hold between any two frames, whatever the player did: the board's counts and cells, the wallet.</summary>
public static class Invariants
{
    /// <summary>Throws on the first broken rule, saying what was found against what was expected.</summary>
    public static void Check(GridStateManager? board)
    {
        CheckWallet();
        if (board is { creationState: GridStateManager.LevelCreationState.Running })
        {
            CheckLandCounts(board);
            CheckCells(board);
        }
    }

    static void CheckWallet()
    {
        (string Name, int Amount)[] purses =
        [
            ("gold", Save_Manager.gold),
            ("minerals", Save_Manager.minerals),
            ("gems", Save_Manager.gems),
            ("medals", Save_Manager.stars),
            ("energy", Save_Manager.energyValues?.energy ?? 0),
        ];
        foreach (var (name, amount) in purses)
            if (amount < 0)
                throw new DriverException($"The player has {amount} {name}.");
    }

    /// <summary>The running census against a count made now, cell by cell.</summary>
    static void CheckLandCounts(GridStateManager board)
    {
        var lands = board.GetLands();
        var open = lands.Where(land => !land.IsLocked).ToList();
        var healthy = open.Where(land => land.IsAlive).ToList();
        (string Name, int Kept, int Counted)[] counts =
        [
            ("cells", board.TotalEarthTiles, lands.Count),
            ("healthy cells", board.HealthyLands, healthy.Count),
            (
                "dead cells",
                board.DeadLands,
                open.Count(land => land.State is HealthState.DEAD or HealthState.SUPER_DEAD)
            ),
            ("locked cells", board.LockedLands, lands.Count(land => land.IsLocked)),
            ("occupied healthy cells", board.OccupiedHealthyLands, healthy.Count(land => !land.IsAvailable)),
        ];
        var wrong = counts.Where(count => count.Kept != count.Counted).ToList();
        if (wrong.Count > 0)
            throw new DriverException(
                "The board's counts differ from a recount: "
                    + string.Join(", ", wrong.Select(count => $"{count.Name} {count.Kept}, counted {count.Counted}"))
            );
    }

    /// <summary>Every item stands where its cells say it does, and no cell holds an item that has gone.</summary>
    static void CheckCells(GridStateManager board)
    {
        var items = board.GetItems();
        foreach (var land in board.GetLands())
        {
            if (land.anchorChild.OrNull() is { } anchored && anchored.Parent != land)
                throw new DriverException(
                    $"The cell {land.Position} holds {anchored.data.id}, which stands on {anchored.Parent?.Position.ToString() ?? "no cell"}."
                );
            // An item on its way out keeps its cell until its last animation ends; one that has left must not.
            foreach (var (role, held) in new[] { ("holds", land.Child), ("is claimed by", land.Claim) })
                if (held is not null && (!held.Exists() || !items.Contains(held)))
                    throw new DriverException($"The cell {land.Position} {role} {held.data.id}, which is gone.");
            if (land.externalChild.OrNull() is { HasParent: false } stray)
                throw new DriverException(
                    $"The cell {land.Position} is covered by {stray.data.id}, which stands nowhere."
                );
        }

        foreach (var item in items)
        {
            if (item.Parent is not { } parent || item.IsMarkedDestroyed())
                continue;
            if (parent.anchorChild.OrNull() != item)
                throw new DriverException(
                    $"{item.data.id} stands on {parent.Position}, but the cell holds {parent.anchorChild.OrNull()?.data.id ?? "nothing"}."
                );
            if (item.OccupiedLands().FirstOrDefault(land => land.Child != item) is { } uncovered)
                throw new DriverException(
                    $"{item.data.id} on {parent.Position} covers {uncovered.Position}, but that cell holds {uncovered.Child?.data.id ?? "nothing"}."
                );
        }
    }
}
