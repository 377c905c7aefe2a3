/*
 * Checks when a spawner brings forth items and when it stops: by cooldown, by its number of
 * spawns, by a trigger or for lack of land. Most tests write a ring definition with short or long
 * cooldowns, let the board run and count the mushrooms. Opening the board already settles it, so
 * some spawning time has passed before a test calls Run. The last test plays the game's own drowsy
 * ring, which changes into an awake item and back.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class AbilitySpawnerTests
{
    /// <summary>
    /// The trees serve to fill land, so that a test can decide where the ring finds room.
    /// </summary>
    const string Legend = "{ r: ring, t: divine_tree_1 }";

    /// <summary>
    /// A single mushroom at a chance of 100 means a roll with room yields exactly one mushroom_1,
    /// so counting mushrooms counts spawns.
    /// </summary>
    static string Ring(string spawner) =>
        $"ring: {{ sprite: mushroom_6, spawner: {{ enabled: true, spawnChances: [{{ spawnItem: mushroom_1, chance: 100 }}], {spawner} }} }}";

    [Fact]
    public void A_spawner_of_a_single_spawn_that_stays_spawns_once_and_then_ignores_new_placements()
    {
        using var board = AbilityBoard.Open(
            "r . .\n. . .",
            Ring("cooldown: [1, 1], totalSpawns: [1, 1], destroyWhenOutOfSpawns: false"),
            Legend
        );

        // A cooldown of 1 leaves time for more than one spawn here, so a count of 1 shows the
        // limit at work. The later placement and the 3 run after it must not restart the ring.
        board.Run(2);
        var ability = board.Ability<AbilitySpawner>("ring");
        Assert.Equal((1, true), (board.Count("mushroom_1"), ability.completed));

        board.Raise("ring", Entity.Event.PLACED);
        board.Run(3);
        Assert.Equal(1, board.Count("mushroom_1"));
    }

    /// <summary>
    /// The limited ring must stop at exactly 3 and vanish, hence equal bounds. The endless one
    /// ignores its totalSpawns of 3 and stays, with a range because the last spawn may fall on
    /// either side of the check. Eleven free cells leave room for them.
    /// </summary>
    [Theory]
    [InlineData("destroyWhenOutOfSpawns: true", 3, 3, 0)]
    [InlineData("infiniteSpawns: true", 5, 7, 1)]
    public void A_spawner_keeps_spawning_until_its_spawns_run_out(string spawner, int least, int most, int ringsLeft)
    {
        using var board = AbilityBoard.Open(
            "r . . .\n. . . .\n. . . .",
            Ring($"cooldown: [1, 1], totalSpawns: [3, 3], {spawner}"),
            Legend
        );

        board.Run(3.6f);

        // A second apart, after the board has settled for three seconds and then run for three and a half more.
        Assert.InRange(board.Count("mushroom_1"), least, most);
        Assert.Equal(ringsLeft, board.Count("ring"));
    }

    [Fact]
    public void A_spawner_that_waits_for_a_trigger_spawns_at_once_on_the_first_double_tap_only()
    {
        // The cooldown of 30 is longer than the time this test runs, so the mushroom can be put
        // down to the first double tap and not to a wait running out.
        using var board = AbilityBoard.Open(
            "r . .\n. . .",
            Ring("infiniteSpawns: true, cooldown: [30, 30], triggerToStartSpawning: true"),
            Legend
        );
        board.Run(3);
        Assert.Equal(0, board.Count("mushroom_1"));

        board.Raise("ring", Entity.Event.DOUBLE_TAPPED);
        board.Settle();
        board.Raise("ring", Entity.Event.DOUBLE_TAPPED);
        board.Settle();

        Assert.Equal(1, board.Count("mushroom_1"));
        Assert.True(board.Ability<AbilitySpawner>("ring").wasTapped);
    }

    [Fact]
    public void A_spawner_on_a_full_board_waits_for_free_land_and_spawns_soon_after_it_appears()
    {
        // The ring's neighbours are all taken; the free cells lie beyond them.
        using var board = AbilityBoard.Open("t t t t\nr t t t", Ring("infiniteSpawns: true, cooldown: [1, 1]"), Legend);
        board.Run(3);
        Assert.Equal(0, board.Count("mushroom_1"));

        board.App.MakeCurrent();
        // The bottom row is y 0, so this removes the tree directly to the right of the ring and
        // opens one cell beside it. A run of 1 is then enough for the waiting spawn.
        board.Board.GetLand(new(1, 0))!.Child!.DestroyItem(true, null, false);
        board.Run(1);

        Assert.Equal(1, board.Count("mushroom_1"));
    }

    [Fact]
    public void A_roll_of_two_where_only_the_first_finds_room_counts_as_one_spawn()
    {
        // One free cell beside the ring, and room enough further off that the board's spare cells allow a spawn.
        using var board = AbilityBoard.Open(
            "t t . . .\nr . t . .\nt t . . .",
            "ring: { sprite: mushroom_6, spawner: { enabled: true, spawnChancesMulti: true, cooldown: [1, 1], "
                + "totalSpawns: [3, 3], spawnChances: [{ spawnItem: mushroom_1, chance: 100 }, "
                + "{ spawnItem: mushroom_2, chance: 100 }] } }",
            Legend
        );

        board.Run(4);

        // The next roll found no room at all: it used up nothing and waits for new land.
        var ability = board.Ability<AbilitySpawner>("ring");
        // With spawnChancesMulti and two chances of 100, a roll asks for both mushrooms, but the
        // one free neighbour takes only the first. That roll lowers spawnsLeft from 3 to 2;
        // counting per item asked for would have left 1.
        Assert.Equal(
            (1, 0, 2, 2),
            (board.Count("mushroom_1"), board.Count("mushroom_2"), ability.spawnsLeft, ability.cooldownTimeLeft)
        );
    }

    [Fact]
    public void The_drowsy_fairy_ring_gives_only_when_woken_and_dozes_off_again_after_its_three_mushrooms()
    {
        using var game = GameDriver.OnBoard("r . . .\n. . . .\n. . . .", legend: "{ r: fairy_ring_asleep }");
        int Mushrooms() => game.Count("mushroom_1") + game.Count("mushroom_2");
        (int, int, int) Seen() => (Mushrooms(), game.Count("fairy_ring_asleep"), game.Count("fairy_ring_awake"));
        // The ring is looked up by its cell, because waking replaces fairy_ring_asleep with
        // fairy_ring_awake and a lookup by id would have to follow that. The first of three rows
        // is y 2.
        void Wake()
        {
            game.App.MakeCurrent();
            game.Find<GridStateManager>().GetLand(new(0, 2))!.Child!.TriggerEvent(Entity.Event.DOUBLE_TAPPED);
        }

        game.Run(60);
        Assert.Equal((0, 1, 0), Seen());

        // Woken, it gives one at once and glows awake where it slept; two more follow, and then it sleeps again.
        Wake();
        game.Run(3);
        // Read as mushrooms, sleeping rings, waking rings. The count goes from 1 at once to 3
        // after 45 more, stays at 3 through 60 asleep, and reaches 4 on the second waking.
        Assert.Equal((1, 0, 1), Seen());
        game.Run(45);
        Assert.Equal((3, 1, 0), Seen());
        game.Run(60);
        Assert.Equal(3, Mushrooms());

        Wake();
        game.Run(3);
        Assert.Equal((4, 0, 1), Seen());
    }
}
