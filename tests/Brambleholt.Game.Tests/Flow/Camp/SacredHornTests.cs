/*
 * Plays the horn's two outcomes on a small camp board holding one house and one horn. Each test
 * seats its guests, taps the horn's cell, lets the game run and then compares stamina and the
 * number of horns left.
 */
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>The herders' horn: blown at the camp, it wakes the strongest sleeper, and with nobody asleep it stays.</summary>
public sealed class SacredHornTests
{
    [Fact]
    public void A_blown_horn_wakes_one_sleeper_rested_twice_over_and_is_used_up()
    {
        using var camp = new HousesBoard(
            items: "h h . . .\nh h . . .\n. . . . n",
            legend: "{ h: treehouse_4, n: sacred_horn_1 }"
        );
        Actor[] sleepers = [camp.Guest("pegasus_2"), camp.Guest("pegasus_4")];

        // Rows are drawn from the top down, so the horn in the last row and fifth column lies on
        // cell (4, 0).
        camp.Game.Tap((4, 0));
        camp.Game.Run(8);

        // One horn, one sleeper: the other sleeps on.
        var stamina = sleepers.Select(guest => HousesBoard.Sleep(guest).currentStamina).Order().ToArray();
        // Sorting puts the untouched sleeper's 0 first. The other value must be twice the maximum
        // of pegasus_4, the higher of the two guests.
        Assert.Equal([0, 2 * sleepers[1].GetMaxStamina()], stamina);
        Assert.Equal(0, camp.Game.Count("sacred_horn_1"));
    }

    [Fact]
    public void With_nobody_asleep_the_horn_says_so_and_stays_where_it_lies()
    {
        using var camp = new HousesBoard(
            items: "h h . . .\nh h . . .\n. . . . n",
            legend: "{ h: treehouse_4, n: sacred_horn_1 }"
        );
        var rested = camp.Guest("pegasus_3", asleep: false);
        var stamina = HousesBoard.Sleep(rested).currentStamina;

        camp.Game.Tap((4, 0));
        camp.Game.Run(2);

        Assert.Equal(1, camp.Game.Count("sacred_horn_1"));
        Assert.Equal(stamina, HousesBoard.Sleep(rested).currentStamina);
        Assert.NotNull(camp.Hub.gridStateManager.GetLand(new Vector2Int(4, 0))!.Child);
    }
}
