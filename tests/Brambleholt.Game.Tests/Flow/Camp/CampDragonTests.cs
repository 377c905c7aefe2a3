using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>The dragonets at the camp: a nest bought in the shop lets its eggs out, and three of them hatch.</summary>
public sealed class CampDragonTests
{
    const string Nest = "dragon_nest_1";
    const string Egg = "dragon_1";
    const string Hatchling = "dragon_2";

    static GameLogicManager Hub => GameLogicManager.instance!;

    static int Hatchlings(GameDriver game) =>
        game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == Hatchling && !actor.IsMarkedDestroyed());

    [Fact]
    public void The_nest_lets_out_three_eggs_that_hatch_into_a_hatchling_once_they_stand_together()
    {
        using var game = CampBook.AtCamp();
        var nest = Hub.gridDataManager.SpawnItemAt(
            (ItemData)CampBook.Definition(Nest),
            FreeLands(1)[0],
            true,
            false,
            null,
            null,
            false
        );
        game.Settle();
        var nestCell = Hub.gridDataManager.WorldToCellPos(nest.WorldPos);
        // A tap that only takes the nest's selection away lets nothing out, so the player taps on until all three
        // are out.
        for (var tap = 0; tap < 6 && game.Count(Egg) < 3; tap++)
        {
            game.Tap(nestCell);
            game.Settle();
        }
        Assert.Equal(3, game.Count(Egg));
        Assert.Equal(0, Hatchlings(game));

        // The player gathers the eggs side by side; the third one hatches them.
        var eggs = game.App.Scenes.FindAll<Item>().Where(item => item.data?.id == Egg).ToList();
        var row = FreeRow();
        for (var i = 0; i < eggs.Count; i++)
        {
            Assert.Equal(0, Hatchlings(game));
            // Pressed on its shell rather than its cell's middle, which a tall neighbour's picture may cover.
            var shell = Camera.Main!.WorldToScreen(eggs[i].WorldPos.Flat() + new Vector2(0, 0.35f));
            game.Drag(shell, game.CellToScreen(row[i]));
            game.Settle();
        }
        Assert.Equal(0, game.Count(Egg));
        Assert.Equal(1, Hatchlings(game));
    }

    /// <summary>Open, empty land near the middle of the view.</summary>
    static List<Land> FreeLands(int count)
    {
        var board = Hub.gridStateManager;
        var centre = Hub.gridDataManager.WorldToCellPos(new(Hub.mainCameraTransform.Position, 0));
        List<Land> found = [];
        for (var radius = 0; radius < 6 && found.Count < count; radius++)
        for (var x = -radius; x <= radius; x++)
        for (var y = -radius; y <= radius; y++)
        {
            if (board.GetLand(centre + new Vector2Int(x, y)) is { IsLocked: false, Child: null, Claim: null } land)
            {
                if (!found.Contains(land))
                    found.Add(land);
            }
        }
        return found.Count >= count ? found : throw new InvalidOperationException("The camp has too little free land.");
    }

    /// <summary>Three free cells in a row, near the middle of the view.</summary>
    static Vector2Int[] FreeRow()
    {
        var board = Hub.gridStateManager;
        bool IsFree(Vector2Int cell) => board.GetLand(cell) is { IsLocked: false, Child: null, Claim: null };
        var start = FreeLands(12)
            .Select(land => land.Position)
            .First(cell => IsFree(cell + new Vector2Int(1, 0)) && IsFree(cell + new Vector2Int(2, 0)));
        return [start, start + new Vector2Int(1, 0), start + new Vector2Int(2, 0)];
    }
}
