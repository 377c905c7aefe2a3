/*
 * Checks that actors standing on locked land are inactive and listed by the board as under cloud,
 * and that unlocking their group activates them and sets their jobs running. The test sorts the
 * actors by the land beneath them, unlocks group 2, lets the game run on and looks at the same
 * actors again.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Game.Tests.Boards.State;

public sealed class UnderCloudTests
{
    [Fact]
    public void A_creature_and_an_enemy_under_cloud_stay_hidden_until_their_land_opens_and_then_go_about_their_business()
    {
        // The toad and a foal stand on the locked row, another foal on the open one.
        using var game = GameDriver.OnBoard(
            "b p .\n. . p",
            land: "# # #\n# # #\n# # #",
            legend: "{ b: { creature: bog_toad_1 }, p: { creature: pegasus_2 } }",
            locks: "2 2 2\n. . ."
        );
        game.Run(1);
        var board = game.Find<GridStateManager>();
        var actors = board.GetActors().ToList();
        // The list is made now because the filter would find nobody once the land is unlocked.
        var hidden = actors.Where(actor => actor.GetLandUnderMe(true) is { IsLocked: true }).ToList();
        var open = Assert.Single(actors.Except(hidden));
        Assert.Equal(2, hidden.Count);
        // This compares order as well as content: ActorsUnderCloud must follow the order of
        // GetActors.
        Assert.Equal(hidden, board.ActorsUnderCloud);
        Assert.All(hidden, actor => Assert.False(actor.Node.IsActiveInHierarchy, actor.data.id));
        Assert.True(open.Node.IsActiveInHierarchy);

        board.UnlockLands(2, null);
        // The actors are not expected to be ready at once, so the game runs on before they are
        // checked.
        game.Run(3);

        Assert.Empty(board.ActorsUnderCloud);
        Assert.All(
            hidden,
            actor => Assert.True(actor.Node.IsActiveInHierarchy && actor.primaryCollider!.IsEnabled, actor.data.id)
        );
        Assert.All(hidden, actor => Assert.True(actor.jobs!.IsJobRunning, actor.data.id));
    }
}
