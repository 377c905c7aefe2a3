using System.Text.RegularExpressions;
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
    public void The_bot_plays_an_event_board_in_the_events_window_and_wins_it_by_lifting_every_cloud()
    {
        var log = new StringWriter();

        var result = Play.PlayLevel("Event_Christmas", seed: 1, log);

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.Contains("every cloud lifted", result.Note);
        // Each of the three keys is made on the board and carried onto its cell.
        Assert.Contains("snowman_2", log.ToString());
        Assert.Contains("ice_fox_2", log.ToString());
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

    // The third cup sleeps on cursed land, hemmed in by sky and more curse; only the lantern beside it wakes it.
    const string Lantern = """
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

    // The third cup sleeps on grey land behind a thicket, the only way to it: cleared with the bin, the thicket
    // leaves the spark that wakes the cup, and its cell for the merge.
    const string Thicket = """
        winData: chalice_2
        winAmount: 1
        land: |
          # # . .
          # # 1 .
          # # . .
        legend: { c: chalice_1, k: thorn_thicket_1 }
        items: |
          c . . .
          . k c .
          c . . .
        """;

    [Theory]
    [InlineData(Lantern, "light the heal_extender_1")]
    [InlineData(Thicket, "clear the thorn_thicket_1 with the bin")]
    public void The_bot_wakes_a_cup_that_no_merge_can_reach_by_what_the_board_offers(string level, string move)
    {
        var log = new StringWriter();

        var result = PlayDrawn("Level_Asleep", level, log, TimeSpan.FromMinutes(1));

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.Contains(move, log.ToString());
    }

    [Fact]
    public void The_bot_takes_cups_out_of_a_kiln_again_each_time_it_has_fired_more()
    {
        // Six cups make the two bowls, and the kiln holds three at a time: the rest come only as it fires again.
        const string level = """
            winData: chalice_2
            winAmount: 2
            land: |
              # # # #
              # # # #
              # # # #
            legend: { k: clay_kiln_1 }
            items: |
              . . . .
              . k . .
              . . . .
            """;
        var log = new StringWriter();

        var result = PlayDrawn("Level_Kiln", level, log, TimeSpan.FromMinutes(3));

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.True(Regex.Count(log.ToString(), "take out what the clay_kiln_1 shows") >= 6, log.ToString());
    }

    [Fact]
    public void The_bot_wakes_a_drowsy_fairy_ring_again_each_time_it_has_dozed_off()
    {
        // Nine little mushrooms make the goal, and the ring gives three for each time it is woken.
        const string level = """
            winData: mushroom_3
            winAmount: 1
            land: |
              # # # #
              # # # #
              # # # #
            legend: { r: fairy_ring_asleep }
            items: |
              . . . .
              . r . .
              . . . .
            """;
        var log = new StringWriter();

        var result = PlayDrawn("Level_Ring", level, log, TimeSpan.FromMinutes(6));

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.True(Regex.Count(log.ToString(), "wake the fairy_ring_asleep") >= 3, log.ToString());
    }

    [Fact]
    public void The_bot_pays_the_gems_that_a_locked_chest_asks_when_the_cup_it_lacks_is_inside()
    {
        const string level = """
            winData: chalice_2
            winAmount: 1
            land: |
              # # #
              # # #
              # # #
            legend: { c: chalice_1, k: cupboard_1 }
            items: |
              c . .
              . k .
              . . c
            """;
        const string cupboard = """
            cupboard_1:
              sprite: chest_3
              isChest: true
              tappable: { enabled: true, isLocked: true, unlockPrice: 5, isFullOnStart: true, capLimit: 1, totalTaps: [1, 1], spawnChances: [{ spawnItem: chalice_1, chance: 100 }] }
            """;
        var log = new StringWriter();

        var result = Play.PlayLevel(
            "Level_Cupboard",
            seed: 1,
            log,
            configure: host =>
                host with
                {
                    Content = host
                        .Content.With("levels/Level_Cupboard.yaml", level)
                        .With("entities/cupboard_fixture.yaml", cupboard),
                },
            budget: TimeSpan.FromMinutes(1)
        );

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.Contains("pay 5 gems to open what is locked", log.ToString());
    }

    [Fact]
    public void The_bot_makes_no_goal_item_where_it_would_join_a_touching_pair_of_goal_items_and_merge_on()
    {
        // Two bowls stand one above the other on the left, the lower one asleep on grey land until the spark wakes
        // it. The one cell where the far cup would join the pair of cups touches the lower bowl: a bowl made there
        // would take both on into a vase. The three cups must be brought together on the right.
        const string level = """
            winData: chalice_2
            winAmount: 3
            land: |
              # . . # #
              1 # . # #
              . # # . #
            legend: { b: chalice_2, c: chalice_1, o: orb_2 }
            items: |
              b . . . c
              b . . . .
              . c c . o
            """;
        var log = new StringWriter();

        var result = PlayDrawn("Level_Bowls", level, log, TimeSpan.FromMinutes(1));

        Assert.True(result.Won, $"{result}\n{log}");
    }

    [Fact]
    public void The_bot_carries_a_cap_held_by_its_top_so_that_the_cap_itself_stands_over_the_cell_it_drops_it_on()
    {
        // The fairy ring in front hides the foot of the cap behind it, which is picked up by its top. The one cell
        // left where it joins the other two lies on the tarn's shore: let go with the finger on that cell, the cap
        // would hang over the ice below it and go back.
        const string level = """
            winData: mushroom_3
            winAmount: 1
            land: |
              . . # # # 1 # # . .
              . # 2 # # # # 1 # .
              # # # . . . . # 2 #
              # 1 # . . . . # # #
              # # # . . . . # 1 #
              # 2 # . . . . # # #
              . # # # 1 # # 2 # .
              . . # # # # # # . .
            legend: { M: mushroom_2, m: mushroom_1, r: fairy_ring }
            items: |
              . . . . M . . . . .
              . . . r . . . . . .
              . . . . . . . . . .
              . . . . . . . M m .
              . . . . . . . . M .
              . . . . . . . . . .
              . . . . . . . . . .
              . . . . . . . . . .
            """;
        var log = new StringWriter();

        var result = PlayDrawn("Level_Shore", level, log, TimeSpan.FromMinutes(1));

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.True(result.Moves == 1, $"{result}\n{log}");
    }

    public static TheoryData<string> Styles => new() { PlayStyle.Seasoned.Name, PlayStyle.Novice.Name };

    [Theory]
    [MemberData(nameof(Styles))]
    public void Both_bots_drop_an_item_onto_its_equal_where_grey_land_and_sky_leave_no_free_cell_beside_a_group(
        string style
    )
    {
        // Four cups stand together, hemmed in by grey land and the board's edge; the fifth stands past the grey, and
        // none of the free cells touches the four. Only a cup dropped onto one of the four joins them, as five.
        const string level = """
            winData: chalice_2
            winAmount: 1
            land: |
              # # 1 # # #
              # # 1 . # #
            legend: { c: chalice_1 }
            items: |
              c c . . c .
              c c . . . .
            """;
        var log = new StringWriter();

        var result = PlayDrawn("Level_Hemmed", level, log, TimeSpan.FromMinutes(1), Named(style));

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.Contains("merge 5 chalice_1 (five), dropped onto its equal", log.ToString());
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void Both_bots_drag_the_view_to_the_far_end_of_a_board_wider_than_the_window_when_they_see_no_move(
        string style
    )
    {
        // The board runs on far past both sides of the window, and its only cups wait together at its right end.
        const string level = """
            winData: chalice_2
            winAmount: 1
            land: |
              # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # #
              # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # #
              # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # # #
            legend: { c: chalice_1 }
            items: |
              . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . c . c
              . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . c .
              . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . . .
            """;
        var log = new StringWriter();

        var result = PlayDrawn("Level_Wide", level, log, TimeSpan.FromMinutes(2), Named(style));

        Assert.True(result.Won, $"{result}\n{log}");
        Assert.Contains("drag the view to look for more", log.ToString());
        Assert.Contains("merge 3 chalice_1", log.ToString());
    }

    static PlayStyle Named(string style) => style == PlayStyle.Novice.Name ? PlayStyle.Novice : PlayStyle.Seasoned;

    /// <summary>Plays a level drawn here, on the first seed, logging its moves.</summary>
    static LevelResult PlayDrawn(
        string scene,
        string level,
        StringWriter log,
        TimeSpan budget,
        PlayStyle? style = null
    ) =>
        Play.PlayLevel(
            scene,
            seed: 1,
            log,
            configure: host => host with { Content = host.Content.With($"levels/{scene}.yaml", level) },
            budget: budget,
            style: style
        );

    [Fact]
    public void The_newcomer_thinks_before_each_move_and_is_held_to_the_level_files_intended_length()
    {
        // Three cups stand a cell apart: one set down between the other two merges them, and wins.
        const string level = """
            intendedMinutes: 0.5
            winData: chalice_2
            winAmount: 1
            land: |
              # # # # #
              # # # # #
            legend: { c: chalice_1 }
            items: |
              c . c . c
              . . . . .
            """;
        Func<Host, Host> configure = host =>
            host with
            {
                Content = host.Content.With("levels/Level_Newcomer.yaml", level),
            };

        var seasoned = Play.PlayLevel("Level_Newcomer", 1, configure: configure, budget: TimeSpan.FromMinutes(1));
        var novice = Play.PlayLevel(
            "Level_Newcomer",
            1,
            configure: configure,
            budget: TimeSpan.FromMinutes(1),
            style: PlayStyle.Novice
        );

        Assert.True(seasoned.Won && novice.Won, $"{seasoned}\n{novice}");
        Assert.Null(seasoned.Intended);
        Assert.Equal(TimeSpan.FromSeconds(30), novice.Intended);
        // At least a second of thought before each move, in game time.
        Assert.True(novice.GameTime >= seasoned.GameTime + TimeSpan.FromSeconds(novice.Moves), $"{seasoned}\n{novice}");
        Assert.Matches(@"won +\d+ moves +0:\d\d game time +no limit +\d\.\d\d x 0:30$", novice.ToString());
    }

    [Theory]
    [InlineData("7", new[] { 7 })]
    [InlineData("4-7", new[] { 4, 5, 6, 7 })]
    [InlineData("3-3", new[] { 3 })]
    [InlineData("7-4", null)]
    [InlineData("0-2", null)]
    [InlineData("4-", null)]
    [InlineData("1-2-3", null)]
    [InlineData("four", null)]
    [InlineData(null, null)]
    public void The_seeds_to_play_are_one_seed_or_a_rising_range_of_them(string? text, int[]? seeds) =>
        Assert.Equal(seeds, Play.SeedRange(text)?.ToArray());

    public static TheoryData<LevelResult, string[]> Plays =>
        new()
        {
            { Result(true, spare: 0.25, minutes: 7.9), [] },
            { Result(true, spare: null, minutes: 8), [] },
            { Result(false, spare: null, minutes: 3), ["not won"] },
            { Result(true, spare: 0.19, minutes: 3), ["less than 20% of its limit left"] },
            { Result(true, spare: 0.5, minutes: 8.1), ["more than 2 times its intended length"] },
            { Result(true, spare: 0.5, minutes: 3) with { SecondChance = true }, ["won only with a second chance"] },
            { Result(true, spare: null, minutes: 3) with { Intended = null }, ["no intended length"] },
        };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_newcomers_play_keeps_within_the_levels_design_or_names_what_it_broke(
        LevelResult result,
        string[] breaches
    ) => Assert.Equal(breaches, result.Breaches());

    /// <summary>A play of a level meant to take four minutes.</summary>
    static LevelResult Result(bool won, double? spare, double minutes) =>
        new("Level_5", 1, won, 30, TimeSpan.FromMinutes(minutes)) { Spare = spare, Intended = TimeSpan.FromMinutes(4) };
}
