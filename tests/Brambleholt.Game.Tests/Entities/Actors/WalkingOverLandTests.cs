using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities.Actors;
using DragType = Brambleholt.Game.Entities.Actors.CommandActorMove.DragType;

namespace Brambleholt.Game.Tests.Entities.Actors;

/// <summary>Creatures walk only where there is open land under them: round a hole, and never off the board's rim.</summary>
public sealed class WalkingOverLandTests : IDisposable
{
    // A pond of sky in the middle, and corners cut off the rim.
    readonly GameDriver game = GameDriver.OnBoard(
        ". . . . . .\n. . . . . .\n. p . . . .\n. . . . . .\n. . . . . .\n. . . . . .",
        land: ". # # # # .\n# # # # # #\n# # . . # #\n# # . . # #\n# # # # # .\n. # # # # .",
        legend: "{ p: { creature: pegasus_2 } }"
    );

    public WalkingOverLandTests() => game.Settle();

    public void Dispose() => game.Dispose();

    GridDataManager Grid => game.Find<GridDataManager>();

    Actor Creature => game.Find<Actor>();

    bool StandsOnLand() => Grid.WorldToLand(Creature.AdjustedWorldPos(Creature.WorldPos) with { Z = 0 }) is not null;

    /// <summary>A point of the board by cell, between cells too.</summary>
    Vector3 Cell(float x, float y)
    {
        var origin = Grid.CellPosToWorld(new(0, 0), false, 0);
        var (alongX, alongY) = (Grid.CellPosToWorld(new(1, 0), false, 0), Grid.CellPosToWorld(new(0, 1), false, 0));
        return origin + (alongX - origin) * x + (alongY - origin) * y;
    }

    [Fact]
    public void A_wandering_creature_never_stands_over_the_pond_or_past_the_rim()
    {
        var wanders = 0;
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            game.Step();
            Assert.True(StandsOnLand(), $"the creature left the land after {wanders} frames of wandering");
            if (Creature.jobs!.CurrentJobType == Actor.JobType.WANDER)
                wanders++;
        }
        Assert.True(wanders > 60 * 10, "the creature hardly wandered");
    }

    // A cell is less tall than a hop is long: a creature hatched or merged on the rim, or beside the pond, could land
    // in the sky.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 2)]
    [InlineData(2, 4)]
    public void A_creature_that_hops_out_at_the_rim_or_the_pond_lands_on_the_land(float x, float y)
    {
        var (data, origin) = (Creature.data, Creature.GetPositionAddingShadow(Cell(x, y)) with { Z = 0 });
        for (var hop = 0; hop < 24; hop++)
        {
            var hopper = Grid.SpawnActorHopping(data, origin);
            game.Run(0.6f);
            var under = hopper.AdjustedWorldPos(hopper.WorldPos) with { Z = 0 };
            Assert.True(Grid.WorldToLand(under) is not null, $"hop {hop} landed in the sky at {under}");
            hopper.DestroyActor(false, false);
            game.Step();
        }
    }

    [Theory]
    [InlineData(4, 4, true)] // across the pond: round it, to the very spot
    [InlineData(2.5f, 2.5f, false)] // the middle of the pond: to its shore
    [InlineData(6.5f, 2, false)] // past the rim: to the land's edge
    [InlineData(5, 0, false)] // a corner cut off the rim
    public void A_walk_keeps_to_the_land_and_ends_on_it(float x, float y, bool reachesTheSpot)
    {
        Creature.jobs!.Stop(false);
        Creature.PlaceAt(Creature.GetPositionAddingShadow(Cell(1, 1)) with { Z = 0 });
        game.Step();
        var goal = Creature.GetPositionAddingShadow(Cell(x, y)) with { Z = 0 };
        Vector2? ended = null;
        Creature.cmdMove.Run(goal, 1, DragType.NONE, null, false);
        Creature.cmdMove.OnMoveFinished = (at, _) => ended = at;

        for (var frame = 0; frame < 60 * 20 && ended is null; frame++)
        {
            game.Step();
            Assert.True(StandsOnLand(), $"the walk left the land at {Creature.WorldPos}");
        }

        Assert.NotNull(ended);
        Assert.Equal(ended.Value, Creature.Node.Position);
        Assert.Equal(reachesTheSpot, Vector2.Distance(new Vector2(goal.X, goal.Y), Creature.Node.Position) < 1e-3f);
    }
}
