/*
 * Checks how healing orbs choose dead cells: points on their way are booked on a cell at once, and
 * a cell with enough of them gives way to the one behind it. The board has one dead cell at the
 * edge and a second that can be reached only through it.
 */
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Tests.Boards.Lands;

namespace Brambleholt.Game.Tests.Boards.Healing;

public sealed class OrbTargetTests : IDisposable
{
    // # is healthy but locked, so it opens no way in; the edge cell is dead (band 2, 7 points), and behind it a cell
    // walled in by both (band 1, 3 points).
    readonly LandFixture board = new(
        land: """
        # # #
        2 1 #
        # # #
        """,
        locks: """
        1 1 1
        . . 1
        1 1 1
        """
    );

    public OrbTargetTests()
    {
        // One group of each sort with a chance of 1 leaves the choice of target nothing to vary
        // by.
        board.Hub.gridInteraction.landHealthGroups = [new LandHealthGroup { healChance = 1 }];
        board.Hub.gridInteraction.landDistanceGroups = [new LandDistanceGroup { healChance = 1 }];
    }

    HealingParticleManager Orbs => board.Game.App.Scenes.FindAll<HealingParticleManager>().Single();

    public void Dispose() => board.Dispose();

    [Fact]
    public void A_cell_that_has_its_orbs_leaves_the_candidates_and_opens_the_way_to_the_dead_behind_it()
    {
        var (edge, behind) = (board.At((0, 1)), board.At((1, 1)));
        board.Game.Step();

        Orbs.prepareDeadLandWorldPos = edge.WorldPos;
        Orbs.PrepareDeadLand(true, null);
        // Each call books 5 points, and ToList makes the three calls happen here. The edge needs
        // 7, so 5 is too little and 10 is enough; the third orb goes to the cell behind, whose 3
        // points are covered at once. A fourth finds no target.
        var targets = Enumerable.Range(0, 3).Select(_ => Orbs.GetTargetLand(5, true, "1")).ToList();

        Assert.Equal([edge.Position, edge.Position, behind.Position], targets.Select(land => land?.Position));
        Assert.Equal((10, true), (edge.healingPointsArriving, edge.hasEnoughParticles));
        Assert.Equal((5, true), (behind.healingPointsArriving, behind.hasEnoughParticles));
        Assert.Null(Orbs.GetTargetLand(5, true, "1"));
    }
}
