using Brambleholt.Harness.Commands.Play;

namespace Brambleholt.Game.Tests.Driving;

/// <summary>The bot of the harness's play command, which plays a level with the pointer and what the board shows.</summary>
public sealed class PlayCommandTests
{
    [Fact]
    public void The_bot_wins_the_fourth_introduction_by_its_lesson_and_reports_its_moves_and_time()
    {
        var log = new StringWriter();

        var result = Play.PlayLevel("Tutorial_4", seed: 2, log);

        Assert.True(result.Won, $"{result}\n{log}");
        // The hand's spark, the scroll, a spark on the grey cell and the merge of the three cups, and not endless taps.
        Assert.InRange(result.Moves, 3, 8);
        Assert.InRange(result.GameTime, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(2));
        Assert.Contains("merge 3 chalice_1", log.ToString());
        Assert.Matches(@"^Tutorial_4 +seed 2 +won +\d+ moves +\d+:\d\d game time$", result.ToString());
    }

    [Fact]
    public void A_level_whose_goal_cannot_be_reached_is_reported_lost_once_its_game_time_is_spent()
    {
        // Two cups are one short of the three that the goal needs, and nothing on the board brings a third.
        const string level = """
            winData: chalice_2
            winAmount: 1
            land: |
              # # # #
              # # # #
            legend: { c: chalice_1 }
            items: |
              c . . c
              . . . .
            """;

        var result = Play.PlayLevel(
            "Level_Unwinnable",
            seed: 1,
            configure: host => host with { Content = host.Content.With("levels/Level_Unwinnable.yaml", level) },
            budget: TimeSpan.FromMinutes(1)
        );

        Assert.False(result.Won);
        Assert.True(result.GameTime >= TimeSpan.FromMinutes(1), result.ToString());
        Assert.Contains("LOST", result.ToString());
    }

    [Fact]
    public void The_bot_lights_a_lantern_of_life_to_wake_a_cup_that_no_merge_can_reach()
    {
        // The third cup sleeps on cursed land, hemmed in by sky and more curse; only the lantern beside it wakes it.
        const string level = """
            winData: chalice_2
            winAmount: 1
            land: |
              # # . .
              # # x x
              # # . .
            legend: { c: chalice_1, l: heal_extender_1 }
            items: |
              c . . .
              . l c .
              c . . .
            """;
        var log = new StringWriter();

        var result = Play.PlayLevel(
            "Level_Lantern",
            seed: 1,
            log,
            configure: host => host with { Content = host.Content.With("levels/Level_Lantern.yaml", level) },
            budget: TimeSpan.FromMinutes(1)
        );

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.Contains("light the heal_extender_1", log.ToString());
    }
}
