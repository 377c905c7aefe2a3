/*
 * Places two premium cups and a plain one in a single row, restarts the game, and merges them. The
 * helpers find the pieces by cell, so they follow the board that is loaded at the time.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>Premium pieces that a level's legend places: copies of their own that play as the kind they copy.</summary>
public sealed class PremiumMarkerLevelTests
{
    [Fact]
    public void A_level_keeps_its_premium_pieces_through_a_restart_and_merges_them_with_their_plain_kind()
    {
        using var game = LevelStage.Drawn(
            "winData: chalice_3\nwinAmount: 1",
            land: "# # # # # #",
            items: "p q c . . .",
            legend: "{ p: { item: chalice_1, premium: g1 }, q: { item: chalice_1, premium: g2 }, c: chalice_1 }"
        );
        game.Run(1);
        Assert.Equal(["chalice_1_premium_g1", "chalice_1_premium_g2", "chalice_1"], Ids(game));

        game.Restart();
        game.Run(1);
        Assert.Equal(["chalice_1_premium_g1", "chalice_1_premium_g2", "chalice_1"], Ids(game));
        // The pieces keep ids of their own, while Base leads back to the plain kind.
        Assert.All(
            Pieces(game).Take(2),
            piece => Assert.Equal(("chalice_1", true), (piece.data.Base.id, piece.data.context.premiumEntity))
        );

        game.Play("2,0>1,0");
        // The whole row is searched, wherever the merged cup lands; empty cells give null, which
        // OfType drops.
        var left = Enumerable.Range(0, 6).Select(x => Board(game).GetLand(new Vector2Int(x, 0))!.Child as Item);
        Assert.Equal("chalice_2", Assert.Single(left.OfType<Item>()).data.id);
    }

    static GridStateManager Board(GameDriver game) => game.Find<GridStateManager>();

    /// <summary>
    /// Expects an item on the first three cells, so it is of use only before the merge.
    /// </summary>
    static IEnumerable<Item> Pieces(GameDriver game) =>
        Enumerable.Range(0, 3).Select(x => (Item)Board(game).GetLand(new Vector2Int(x, 0))!.Child!);

    static IEnumerable<string> Ids(GameDriver game) => Pieces(game).Select(piece => piece.data.id);
}
