/*
 * Checks that a merge finishes healing on exactly those cells of a large member's footprint that
 * were being healed.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Merging;

namespace Brambleholt.Game.Tests.Entities.Merging;

public sealed class MergeHealingTests
{
    [Fact]
    public void A_large_member_leaves_every_cell_that_was_put_into_healing_alive()
    {
        var footprint = Cells(
            HealthState.GETTING_HEALED,
            HealthState.GETTING_HEALED,
            HealthState.ALIVE,
            HealthState.GETTING_HEALED
        );

        // The third cell is already alive and must be left out, while the fourth, after that gap,
        // must still be found in footprint order.
        var healed = CommandEntityMerge.CellsToFinishHealing(footprint[0], footprint);

        Assert.Equal([footprint[0], footprint[1], footprint[3]], healed);
    }

    static List<Land> Cells(params HealthState[] states) =>
        [.. states.Select(state => new Land { healthState = state })];
}
