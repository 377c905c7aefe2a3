/*
 * Checks that fox eggs hatch at the real camp and that the shop offers the first one at a price a
 * new player can pay. The hatching test looks for a free row near the view, places three eggs
 * there, and leaves the dragging to CampTutorialPlayer.HatchEggs, so the row must meet that
 * helper's needs.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class FoxHatchingTests
{
    [Theory]
    [InlineData("fox_1", "fox_2")]
    [InlineData("fox_6", "fox_7")]
    public void Three_fox_eggs_dragged_together_at_the_camp_hatch_into_a_kit(string egg, string kit)
    {
        using var game = CampBook.AtCamp();
        foreach (var land in ThreeFreeLandsInARow())
            CampBook.Hub.gridDataManager.SpawnItemAt(
                (ItemData)CampBook.Definition(egg),
                land,
                true,
                false,
                null,
                null,
                false
            );
        game.Settle();

        CampTutorialPlayer.HatchEggs(game, egg);

        Assert.Equal(0, game.Count(egg));
        var hatched = Assert.Single(game.App.Scenes.FindAll<Actor>(), actor => actor.data?.id == kit);
        // The kit has to belong to the egg's own chain, not merely carry the expected id.
        Assert.Equal(CampBook.Definition(egg).GetChain(), hatched.data!.GetChain());
    }

    [Fact]
    public void The_shop_sells_the_fox_egg_for_gold_a_new_player_at_the_camp_already_has()
    {
        using var game = CampBook.AtCamp();

        var fox = CampBook.Hub.data_Manager.EggsValues.Single(entry => entry.eggData?.id == "fox_1");

        Assert.Equal("fox_nest_1", fox.nestData?.id);
        Assert.Equal(PriceCurrency.Gold, fox.eggData!.GetAgentValues().priceCurrency);
        // The lower bound of 1 also rules out a free egg.
        Assert.InRange(fox.GetEggShopPrice(), 1, Save_Manager.gold);
    }

    /// <summary>Three open, empty cells side by side near the middle of the view, with room beside the middle one.</summary>
    static Land[] ThreeFreeLandsInARow()
    {
        var board = CampBook.Hub.gridStateManager;
        var centre = CampBook.Hub.gridDataManager.WorldToCellPos(new(CampBook.Hub.mainCameraTransform.Position, 0));
        // A cell off the board has no land, so the pattern fails for it as it does for a locked,
        // occupied or claimed one.
        bool Free(Vector2Int cell) => board.GetLand(cell) is { IsLocked: false, Child: null, Claim: null };
        for (var radius = 0; radius < 6; radius++)
        for (var x = -radius; x <= radius; x++)
        for (var y = -radius; y <= radius; y++)
        {
            // The candidate is the row's left end; the squares grow from the centre, so nearer
            // rows are found first.
            var start = centre + new Vector2Int(x, y);
            Vector2Int[] row = [start, start + new Vector2Int(1, 0), start + new Vector2Int(2, 0)];
            var middle = row[1];
            // The eggs fill both cells beside the middle one, so the cell an egg is dragged to
            // must lie above or below it.
            if (row.All(Free) && (Free(middle + new Vector2Int(0, 1)) || Free(middle + new Vector2Int(0, -1))))
                return [.. row.Select(cell => board.GetLand(cell)!)];
        }
        throw new InvalidOperationException("The camp has no free row of three near its middle.");
    }
}
