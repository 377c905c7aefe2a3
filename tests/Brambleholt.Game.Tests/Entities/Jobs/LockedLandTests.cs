/*
 * Draws a board whose two left columns are open and whose other six are locked, then checks that
 * the lock binds one pegasus. xUnit builds a new instance for each case, so the constructor
 * settles a fresh board and picks the creature before either test runs, and Dispose ends that
 * game. One test steps frame by frame and watches the land under the creature; the other puts an
 * enemy on open or locked land and asks the ATTACK job directly.
 */
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Entities.Jobs;

/// <summary>Land under cloud is out of bounds for creatures and enemies: they neither stroll nor fight there.</summary>
public sealed class LockedLandTests : IDisposable
{
    // Two open columns on the left; the rest of the board waits under cloud.
    readonly GameDriver game = GameDriver.OnBoard(
        "p . . . . . . .\n. . . . . . . .\n. . . . . . . .",
        land: "# # # # # # # #\n# # # # # # # #\n# # # # # # # #",
        legend: "{ p: { creature: pegasus_2 } }",
        locks: ". . 2 2 2 2 2 2\n. . 2 2 2 2 2 2\n. . 2 2 2 2 2 2"
    );

    readonly Actor creature;
    readonly GridDataManager grid;

    public LockedLandTests()
    {
        game.Settle();
        game.App.MakeCurrent();
        grid = game.Find<GridDataManager>();
        // Single throws unless exactly one agent is on the board.
        creature = game.App.Scenes.FindAll<Actor>().Single(actor => actor.data.IsAgent);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wandering_creature_keeps_to_the_open_land()
    {
        var wanders = 0;
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            game.Step();
            // The pattern lets a null land pass: it fails on a land that is locked, not on a spot
            // without land.
            Assert.False(
                creature.GetLandUnderMe(true) is { IsLocked: true },
                $"the creature walked under cloud after {wanders} frames of wandering"
            );
            if (creature.jobs!.CurrentJobType == Actor.JobType.WANDER)
                wanders++;
        }
        // Without this the loop would also pass for a creature that stood still throughout.
        Assert.True(wanders > 0, "the creature never wandered");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void A_creature_fights_an_enemy_only_on_open_land(int column, bool fights)
    {
        var data = (ActorData)game.Find<Data_Manager>().AllEntityData.Single(data => data.id == "gloom_imp_1");
        // By the locks drawing column 1 is open and column 4 is locked.
        var at = grid.CellPosToWorld(new Vector2Int(column, 1), false, 0);
        var imp = grid.SpawnActorAt(data, false, false, null, at, null, null, false, default);
        imp.Register();
        // The imp's own jobs are stopped so that it stays in the cell the case is about.
        imp.jobs!.Stop(false);

        // Evaluate is called directly, so the answer does not hang on when the creature next
        // chooses a job.
        Assert.Equal(fights, creature.jobs!.GetJob(Actor.JobType.ATTACK)!.Evaluate(out var target, null));
        Assert.Equal(fights ? imp : null, target);
    }
}
