/*
 * Checks how AbilityTappable releases, refuses, stores and restores its items, using small boxes
 * defined in the test's own content. Board loads that content and lays out a grid, and TappableAt
 * fetches the ability under test from a cell. Some tests tap through the driver, which includes
 * selection and input handling, while others trigger entity events or call the ability directly to
 * reach one rule without them. Results are read from item counts on the board and from the
 * ability's own stock fields.
 */
using Brambleholt.Framework.Abilities;
using Brambleholt.Framework.Collections;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class TappableTests
{
    /// <summary>Boxes that hold three chalices each; one is locked, one is a level chest.</summary>
    const string Boxes = """
        box: { sprite: chest_1, tappable: &three { enabled: true, isFullOnStart: true, capLimit: 3, totalTaps: [3, 3], spawnChances: [{ spawnItem: chalice_1, chance: 100 }] } }
        locked_box: { sprite: chest_1, tappable: { enabled: true, isLocked: true, isFullOnStart: true, capLimit: 3, totalTaps: [3, 3], spawnChances: [{ spawnItem: chalice_1, chance: 100 }] } }
        level_box: { sprite: level_chest_5, chestType: Chest_5, tappable: *three }
        shrinking_box: { sprite: chest_1, tappable: { enabled: true, isFullOnStart: true, capLimit: 1, totalTaps: [5, 5], shrink: true, spawnChances: [{ spawnItem: chalice_1, chance: 100 }] } }
        """;

    const string Legend = "{ b: box, l: locked_box, v: level_box, s: shrinking_box, c: chalice_1 }";

    /// <summary>
    /// Adds the boxes to the content the host already has, so ids such as chalice_1 still resolve.
    /// Each read builds a new setup.
    /// </summary>
    static GameSetup WithBoxes =>
        new() { Configure = host => host with { Content = host.Content.With("entities/test_boxes.yaml", Boxes) } };

    static GameDriver Board(string items, string? land = null) =>
        GameDriver.OnBoard(items, land, Legend, setup: WithBoxes);

    /// <summary>
    /// Cells are (column, row) with row 0 at the bottom, so (0, 0) is the first entry of the grid's
    /// last line.
    /// </summary>
    static AbilityTappable TappableAt(GameDriver game, Vector2Int cell) =>
        game.Find<GridStateManager>().GetLand(cell)!.Child!.AbilityIn<AbilityTappable>(Item.AbilityType.TAPPABLE)!;

    [Fact]
    public void Each_tap_lets_one_out_onto_a_free_cell_and_the_spent_box_goes()
    {
        using var game = Board(". . . .\nb . . .");
        var board = game.Find<GridStateManager>();

        game.Tap((0, 0));
        game.Run(1);
        Assert.Equal((1, 1, 2), (game.Count("chalice_1"), game.Count("box"), TappableAt(game, (0, 0)).itemsSpawned));
        // The count above has already shown that one chalice exists; without it this check would
        // also pass on an empty list.
        Assert.All(
            board.GetItems().Where(item => item.data.id == "chalice_1"),
            chalice => Assert.True(chalice.Parent is { IsAlive: true })
        );

        // Taps a second apart, as a player opens a chest: the one that lets go of the selection opens it too.
        game.Tap((0, 0));
        game.Run(1);
        game.Tap((0, 0));
        game.Settle();

        // Three taps meet a stock of three, so the last release must also take the box away.
        Assert.Equal((3, 0), (game.Count("chalice_1"), game.Count("box")));
    }

    [Fact]
    public void A_locked_box_points_at_itself_and_lets_nothing_out_until_it_is_unlocked()
    {
        using var game = Board(". . . .\nl . . .");
        var box = TappableAt(game, (0, 0));
        var item = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        Assert.NotNull(item.worldArrowCanvasObject);
        Assert.True(item.lockChild!.IsActiveInHierarchy);

        game.Tap((0, 0));
        game.Run(1);
        // The tap is noted in isLockedTapped and removes the arrow, but the stock stays at three.
        Assert.Equal((0, 3, true), (game.Count("chalice_1"), box.itemsSpawned, box.isLockedTapped));
        Assert.Null(item.worldArrowCanvasObject);
        // The tap offered to open it for gems; the player declines.
        game.Tap(game.Find<Ui_Manager>().confirmUnlock_Gui!.confirmUnlockClose_Btn);

        // The offer took the board's input, so the first tap lets go of the box and the next one opens it.
        Assert.True(item.lockChild!.IsActiveInHierarchy);
        game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!.UnlockItem();
        Assert.False(item.lockChild!.IsActiveInHierarchy);
        game.Tap((0, 0));
        game.Run(1);
        Assert.Equal(0, game.Count("chalice_1"));
        game.Tap((0, 0));
        game.Settle();

        // Of the two taps after unlocking only the second releases a chalice, so the stock goes
        // from 3 to 2.
        Assert.Equal((1, 2), (game.Count("chalice_1"), box.itemsSpawned));
    }

    [Fact]
    public void A_tap_on_a_full_board_is_refused_and_a_level_chest_then_adds_no_eggs()
    {
        // The upper row still has three empty cells, yet the board counts as full because it keeps
        // three cells free.
        using var game = Board(". . .\nv c c", land: "# # #\n# # #");
        SellPegasusEggs(game);
        var chest = TappableAt(game, (0, 0));

        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap((0, 0));
            game.Settle();
        }

        // The stock is still 3 and the only chalices are the two placed at the start. With
        // pegasus_1 as the one shop egg in the catalogue, its count covers the eggs the chest
        // could have added.
        Assert.Equal((3, 0, 2), (chest.itemsSpawned, game.Count("pegasus_1"), game.Count("chalice_1")));
    }

    [Fact]
    public void Level_chest_eggs_that_find_no_room_leave_the_board_before_they_are_bubbled()
    {
        using var game = Board(". . .\nv c c", land: "# # #\n# # #");
        SellPegasusEggs(game);
        var chest = TappableAt(game, (0, 0));
        var board = game.Find<GridStateManager>();
        List<Entity> toBubble = [];

        // Each pick finds a shop egg more often than not; a few make sure some are picked.
        for (var pick = 0; pick < 5; pick++)
            chest.LevelChestSpawnItem(true, 2, [], toBubble);

        // Guards the check below, which would pass without testing anything if no egg had been
        // picked.
        Assert.NotEmpty(toBubble);
        Assert.All(toBubble, egg => Assert.DoesNotContain(egg, board.GetItems()));
    }

    [Fact]
    public void A_double_tap_right_after_a_tap_that_left_some_stored_is_swallowed_once()
    {
        using var game = Board(". . . .\nb . . .");
        var box = TappableAt(game, (0, 0));
        // Releases one of three, so two remain stored, which is the state in which the next double
        // tap is swallowed.
        box.TriggerEvent(Entity.Event.TAPPED);

        // The tuple is evaluated from left to right: the first double tap reports that it was
        // handled, and the second finds nothing left to swallow.
        Assert.Equal(
            (true, false),
            (box.TriggerEvent(Entity.Event.DOUBLE_TAPPED), box.TriggerEvent(Entity.Event.DOUBLE_TAPPED))
        );
    }

    [Fact]
    public void Time_away_stores_one_for_the_running_refill_and_one_per_delay_and_carries_the_rest()
    {
        using var game = Board(". . . .\nb . . .");
        var box = TappableAt(game, (0, 0));
        // Sets up a refill by hand: nothing stored, room for five, and 300 ticks left on the wait
        // that BeginNewItemSpawn starts.
        box._data.hasCooldown = true;
        box._data.cooldown = new(4, 4);
        box.itemsSpawned = 0;
        box.itemCapacityLeft = 5;
        box.cooldownTimeLeft = 300;
        box.BeginNewItemSpawn();

        box.ApplyNonGameTime(1000);

        // Of the 1000 ticks away, 300 finish the running refill and store one. The other 700 hold
        // one full delay of 400 (the cooldown of 4), which stores a second, and the 300 left over
        // shorten the next delay to 100.
        Assert.Equal((2, 100), (box.itemsSpawned, box._cmdWait!.timeRemaining));
    }

    /// <summary>
    /// Replaces the whole egg list with pegasus_1 alone, marked as sold in the shop, so that a
    /// level chest's egg pick has a known result.
    /// </summary>
    static void SellPegasusEggs(GameDriver game)
    {
        var catalogue = game.Find<Data_Manager>();
        var egg = game.Find<GridStateManager>().GetEntityDataFromRegistry("pegasus_1");
        catalogue.EggsValues = [new EggValues { eggData = egg, eggShopValues = { eggShop = true } }];
    }

    [Fact]
    public void A_shrinking_box_loses_an_equal_step_per_release_down_to_just_over_half_its_size()
    {
        using var game = Board(". . . .\n. . . .\ns . . .");
        // A fresh level pops its pieces in first.
        game.Run(2.5f);
        var item = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        List<float> sizes = [item.Node.LocalScale.X];

        for (var release = 0; release < 4; release++)
        {
            item.TriggerEvent(Entity.Event.TAPPED);
            game.Run(1);
            sizes.Add(item.Node.LocalScale.X);
        }

        // Five taps in total give four steps between full size and 0.55, so each release takes off
        // 0.45 / 4 = 0.1125. The tolerance absorbs float rounding.
        Assert.Equal([1f, 0.8875f, 0.775f, 0.6625f, 0.55f], sizes, (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void A_box_made_again_with_its_saved_ability_keeps_that_ability_and_its_stock()
    {
        using var game = Board(". . . .\nb . . .");
        var board = game.Find<GridStateManager>();
        var saved = TappableAt(game, (0, 0));
        saved.TriggerEvent(Entity.Event.TAPPED);
        game.Settle();
        var definition = board.GetItemDataFromRegistry("box")!;
        SDictionary<Item.AbilityType, Ability<Item, Entity.Event>> abilities = new()
        {
            [Item.AbilityType.TAPPABLE] = saved,
        };

        // Hands over the same ability object in the dictionary while the first box still stands at
        // (0, 0); the new one goes to (3, 0).
        var again = game.Find<GridDataManager>()
            .SpawnItemAt(definition, board.GetLand(new(3, 0)), true, false, null, abilities, true);

        Assert.Same(saved, again.AbilityIn<AbilityTappable>(Item.AbilityType.TAPPABLE));
        // One of three was released before the respawn, so both numbers must still be 2. A value
        // of 3 would mean that spawning had refilled the ability.
        Assert.Equal((2, 2), (saved.tapCapacityLeft, saved.itemsSpawned));
    }

    [Fact]
    public void An_exhausted_box_lets_everything_out_regardless_of_room_and_bubbles_what_cannot_land_together()
    {
        using var game = Board(". . .\nb c c", land: "# # #\n# # #");
        var board = game.Find<GridStateManager>();
        var box = board.GetLand(new(0, 0))!.Child!;

        // EXHAUSTED empties the box in one go, unlike a tap, which the same crowded board would
        // refuse.
        box.TriggerEvent(Entity.Event.EXHAUSTED);
        game.Settle();

        // The three kept-free cells leave no room to land, so the three chalices must share a
        // single bubble rather than get one each.
        var bubble = Assert.Single(board.GetActors(), actor => actor.data.IsBubbleActor);
        Assert.Equal(["chalice_1", "chalice_1", "chalice_1"], bubble.children.Select(child => child.entityData.id));
        Assert.All(bubble.children, child => Assert.DoesNotContain(child, board.GetItems()));
        Assert.Equal(0, game.Count("box"));
    }
}
