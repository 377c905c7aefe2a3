/*
 * Checks how event points turn into rewards: points are added through the Progress_Manager, and
 * the total and the highest step granted are read back from the save.
 */
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>Event points climb a ladder of rewards, each granted once and in order.</summary>
public sealed class EventPointTests
{
    /// <summary>
    /// The steps' costs add up, so they are reached at 10, 30 and 60 points: 35 grants indexes 0
    /// and 1, and 60 grants index 2.
    /// </summary>
    const string Ladder = """
        winData: chalice_3
        winAmount: 1
        EventRewards:
          - { rewardData: coin_1, rewardAmount: 1, pointsAmount: 10 }
          - { rewardData: coin_2, rewardAmount: 1, pointsAmount: 20 }
          - { rewardData: coin_3, rewardAmount: 1, pointsAmount: 30 }
        """;

    [Fact]
    public void Points_grant_every_step_they_reach_at_once_and_nothing_twice_after_the_top()
    {
        using var game = LevelStage.Drawn(Ladder, land: "# # #\n# # #", items: ". . .\n. . .", legend: "{}");
        game.Run(1);
        var run = game.Run();

        run.AddEventPoints(35);
        Assert.Equal((35, 1), Saved());
        Assert.False(run.AllEventPointRewardsReceived());

        run.AddEventPoints(25);
        Assert.Equal((60, 2), Saved());
        Assert.True(run.AllEventPointRewardsReceived());

        // With the top step granted, points still accumulate but the index stays.
        run.AddEventPoints(5);
        Assert.Equal((65, 2), Saved());
    }

    static (int, int) Saved() =>
        Saves_Event.LoadEventValues() is var values ? (values.points, values.maxReceivedPointRewardIndex) : default;
}
