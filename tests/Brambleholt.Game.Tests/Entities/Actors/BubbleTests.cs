/*
 * Checks how bubbles open at a tap, set their contents down on land, keep what finds no room,
 * burst when empty, and show a title or a count. A test lays out a board or opens a level, finds
 * or spawns a bubble, lets the game settle, taps the bubble's place on the screen and settles
 * again before counting. Bubbles and OnLand search the scenes afresh at each call, so they are
 * asked again after a change. Code that reads scenes, content or the camera relies on the driver's
 * app having been made current first.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Entities.Actors;

public sealed class BubbleTests
{
    /// <summary>
    /// Starts the game by its own entry on a named scene, where the other tests use a small board
    /// drawn in text.
    /// </summary>
    static GameDriver OnLevel(string scene) =>
        GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, scene) });

    /// <summary>
    /// Returns a list taken at that moment, which does not follow later pops or spawns. The null
    /// check passes over actors that have no data.
    /// </summary>
    static List<Actor> Bubbles(GameDriver game)
    {
        game.App.MakeCurrent();
        return [.. game.App.Scenes.FindAll<Actor>().Where(actor => actor.data?.IsBubbleActor == true)];
    }

    /// <summary>
    /// An item counts only when it has a parent and is registered, which leaves out what is still
    /// inside a bubble. With six chalices in play and one still held, the answer is five.
    /// </summary>
    static int OnLand(GameDriver game, string id)
    {
        game.App.MakeCurrent();
        return game
            .App.Scenes.FindAll<Item>()
            .Count(item => item.data.id == id && item is { HasParent: true, Registered: true });
    }

    /// <summary>A spark of life on no cell yet, as a balloon lets one fall.</summary>
    static Item LooseSpark(GridDataManager grid) =>
        grid.SpawnItemAt((ItemData)ContentCatalogue.Current.Find("orb_1")!, null, true, false, null, null, false);

    /// <summary>
    /// Aims at where the picture is drawn and not at the node's own position. The point is only
    /// good for the moment it is worked out, so it is taken right before the tap.
    /// </summary>
    static Vector2 OnScreen(Actor actor) => Camera.Main!.WorldToScreen(actor.GetObjectRendererRealWordPos().Flat());

    [Fact]
    public void The_bubble_of_the_third_level_opens_at_a_tap_and_lets_its_chalice_out_onto_the_land()
    {
        using var game = OnLevel("Level_3");
        game.Settle();
        var bubble = Assert.Single(Bubbles(game));
        Assert.Equal("chalice_1", Assert.Single(bubble.children).entityData.id);
        // Counted before the tap, since the level may have chalices on its land already; only the
        // one from the bubble may be added.
        var before = OnLand(game, "chalice_1");

        game.Tap(OnScreen(bubble));
        game.Settle();

        Assert.Empty(Bubbles(game));
        Assert.Equal(before + 1, OnLand(game, "chalice_1"));
    }

    [Fact]
    public void A_bubble_lets_out_what_has_room_and_keeps_the_rest_for_a_later_tap()
    {
        // Three cells are kept free on every board: of the five free here, two take a chalice.
        using var game = GameDriver.OnBoard(
            "c c c b",
            legend: "{ c: chalice_1, b: { bubble: [chalice_1, chalice_1, chalice_1] } }"
        );
        game.Settle();
        var bubble = Assert.Single(Bubbles(game));

        game.Tap(OnScreen(bubble));
        game.Settle();

        // Three chalices from the map and two let out make five. The last one found no room, so
        // the bubble stays with a single child instead of bursting.
        Assert.Equal(5, OnLand(game, "chalice_1"));
        Assert.Single(Assert.Single(Bubbles(game)).children);
    }

    [Fact]
    public void What_comes_down_by_a_bubble_lands_beside_it_and_the_bubble_lets_its_own_item_out_on_its_cell()
    {
        // A spark dropped from a balloon over a bubble: landing behind the bubble, it would hide there and take the
        // cell that the bubble's cup comes out on.
        using var game = GameDriver.OnBoard(". . . .\n. b . .\n. . . .", legend: "{ b: { bubble: [chalice_1] } }");
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var bubble = Assert.Single(Bubbles(game));
        // The cell is noted while the bubble is there, because the tap at the end removes the
        // bubble and with it the way to find the cell.
        var cell = grid.WorldToCellPos(bubble.WorldPos);
        var spark = LooseSpark(grid);
        // The spark is put right over the bubble, so the bubble's own cell is the closest one it
        // could choose.
        spark.Node.Position = bubble.WorldPos.Flat();

        Assert.True(spark.LandNearby());
        game.Settle();
        Assert.NotEqual(cell, spark.GetCellPositionUnderMe(false));

        game.Tap(OnScreen(bubble));
        game.Settle();
        game.App.MakeCurrent();
        // Asks the land itself for its child, so the chalice must have come out on the very cell
        // that the spark left free.
        Assert.Equal("chalice_1", grid.GetLand(cell)?.Child?.data.id);
    }

    [Fact]
    public void A_tap_where_two_bubbles_overlap_pops_the_one_drawn_in_front()
    {
        // Bubbles draw nearer the bottom of the view over those behind them.
        using var game = GameDriver.OnBoard(
            ". . .\n. g .\n. p .\n. . .",
            legend: "{ g: { bubble: [chalice_1] }, p: { bubble: [orb_1] } }"
        );
        game.Settle();
        game.App.MakeCurrent();
        // The lowest Y comes first, so the first bubble is the one nearer the bottom of the view.
        var bubbles = Bubbles(game).OrderBy(bubble => bubble.WorldPos.Y).ToList();
        var (front, behind) = (bubbles[0], bubbles[1]);
        // Layer and order are the same for both, so neither can settle which bubble is in front;
        // that leaves their height in the view.
        Assert.Equal(front.GetSortingLayerID(true), behind.GetSortingLayerID(true));
        Assert.Equal(front.GetSortingOrder(true), behind.GetSortingOrder(true));

        // Halfway between the two centres the pictures overlap, so the tap could be meant for
        // either.
        game.Tap((OnScreen(front) + OnScreen(behind)) / 2);
        game.Settle();

        Assert.Equal([behind], Bubbles(game));
    }

    [Fact]
    public void A_cell_under_a_bubble_still_takes_what_finds_no_other_room_in_reach()
    {
        using var game = GameDriver.OnBoard("c c c\nc b c\nc c c", legend: "{ c: chalice_1, b: { bubble: [orb_1] } }");
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var cell = grid.WorldToCellPos(Assert.Single(Bubbles(game)).WorldPos);
        var spark = LooseSpark(grid);

        // Chalices fill the eight cells around the bubble and the search may go only one cell out,
        // so the bubble's cell is the last one open. It is a second choice, not a forbidden one.
        Assert.True(spark.MoveNearTarget(cell, Vector2Int.One, default, default, false, null, false, maxRadious: 1));
        game.Settle();
        Assert.Equal(cell, spark.GetCellPositionUnderMe(false));
    }

    [Fact]
    public void An_empty_bubble_bursts_at_a_tap()
    {
        using var game = GameDriver.OnBoard("c . . .");
        game.Settle();
        game.App.MakeCurrent();
        // With no children there is nothing to set down, so the tap alone has to remove the
        // bubble. A bubble that still holds something after a tap stays on the board.
        var bubble = game.Find<GridDataManager>().SpawnBubbleAt([], Vector3.Zero, null, null, BubbleType.Common);
        game.Settle();

        game.Tap(OnScreen(bubble));
        game.Settle();

        Assert.Empty(Bubbles(game));
    }

    [Fact]
    public void Copies_of_a_skin_recipe_leave_a_bubble_as_one_and_the_surplus_copy_is_gone()
    {
        using var game = GameDriver.OnBoard("c . . .");
        game.Settle();
        game.App.MakeCurrent();
        var recipe = new ItemData
        {
            id = "recipe_1",
            level = "1",
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("orb_1"),
        };
        // These settings make the plain item data a remnant that pays out skin potions, the kind
        // whose copies are reduced to one. Both copies below are spawned from this one object and
        // so share its id.
        recipe.collectable.enabled = true;
        recipe.collectable.isRemnant = true;
        recipe.collectable.currency = CurrencyType.SkinPotions;
        var grid = game.Find<GridDataManager>();
        List<Entity> copies =
        [
            grid.SpawnItemForChildren(recipe, false, null),
            grid.SpawnItemForChildren(recipe, false, null),
        ];
        var bubble = grid.SpawnBubbleAt(copies, Vector3.Zero, null, null, BubbleType.Common);
        game.Settle();

        game.Tap(OnScreen(bubble));
        game.Settle();

        Assert.Empty(Bubbles(game));
        Assert.Equal(1, OnLand(game, "recipe_1"));
        // OnLand would miss a copy that is loose or unregistered, so this second count takes in
        // the whole of the scenes and shows that the surplus copy was removed, not just left off
        // the land.
        Assert.Equal(1, game.App.Scenes.FindAll<Item>().Count(item => item.data.id == "recipe_1"));
    }

    [Fact]
    public void A_bubble_item_put_down_on_live_land_becomes_a_bubble_holding_what_it_rolled()
    {
        using var game = GameDriver.OnBoard("c . . .");
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var chalice = grid.logic.gridStateManager.GetItemDataFromRegistry("chalice_1")!;
        var wrapped = new ItemData
        {
            id = "wrapped_chalice",
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("bubble"),
        };
        wrapped.bubble.enabled = true;
        // A single entry with a chance of 100 leaves the roll one outcome, so the contents can be
        // checked by name.
        wrapped.bubble.spawnChances = [new() { spawnItem = chalice, chance = 100 }];
        grid.SpawnItemAt(wrapped, grid.GetLand(new(2, 0)), true, false, null, null, false);
        game.Settle();

        Assert.Equal("chalice_1", Assert.Single(Assert.Single(Bubbles(game)).children).entityData.id);
        // The item does not stay beside the bubble it turned into: one bubble is there and no
        // wrapped item is left.
        Assert.Equal(0, game.Count("wrapped_chalice"));
    }

    [Fact]
    public void A_dew_bubble_stays_shut_on_dead_land_and_lifts_off_as_a_bubble_once_the_land_under_it_heals()
    {
        // The "1" in the land map marks the dead cell, which lies under the dew bubble. Rows are
        // written from the top while cells count up from the bottom, so the dew bubble is at (0,
        // 1) and the orb at (3, 0).
        using var game = GameDriver.OnBoard(
            "d . . .\n. . . o",
            land: "1 # # #\n# # # #",
            legend: "{ d: dew_bubble_1, o: orb_2 }"
        );
        game.Settle();
        game.App.MakeCurrent();
        var dew = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "dew_bubble_1");
        // It always holds a cup and a spark; the rest of what it rolled may vary.
        var held = dew.children.Select(child => child.entityData.id).ToList();
        // The ids were copied into a list, so they can still be compared once the item has given
        // way to a bubble.
        Assert.Contains("chalice_1", held);
        Assert.Contains("orb_1", held);

        game.Tap(new Vector2Int(0, 1));
        game.Settle();
        // The first tap must change nothing: no bubble actor appears and the dew bubble is still
        // an item.
        Assert.Empty(Bubbles(game));
        Assert.Equal(1, game.Count("dew_bubble_1"));

        // The spark flies to the only dead cell, and its three points heal it.
        game.Tap(new Vector2Int(3, 0));
        game.Settle();

        Assert.Equal(0, game.Count("dew_bubble_1"));
        var bubble = Assert.Single(Bubbles(game));
        // Compared as sequences, so the same things must have moved over in the same order, with
        // nothing rolled again.
        Assert.Equal(held, bubble.children.Select(child => child.entityData.id));

        // Counted after the healing and just before the tap. The roll may hold more than one
        // chalice, so the expected rise is taken from the held ids and not fixed at one.
        var cups = OnLand(game, "chalice_1");
        game.Tap(OnScreen(bubble));
        game.Settle();
        Assert.Empty(Bubbles(game));
        Assert.Equal(cups + held.Count(id => id == "chalice_1"), OnLand(game, "chalice_1"));
    }

    [Fact]
    public void A_creature_let_out_of_a_bubble_hops_out_beside_it_and_joins_the_board()
    {
        using var game = GameDriver.OnBoard("c . . .\n. . . .");
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var pegasus = (ActorData)ContentCatalogue.Current.Find("pegasus_2")!;
        var at = grid.CellPosToWorld(new(1, 1), false, 0);
        var inside = grid.SpawnActorForChildren(pegasus, false, at, false, null, null);
        var bubble = grid.SpawnBubbleAt(inside, at, null, BubbleType.Common);
        game.Settle();

        game.Tap(OnScreen(bubble));
        game.Settle();

        Assert.Empty(Bubbles(game));
        var creature = game.App.Scenes.FindAll<Actor>().Single(actor => actor.data.IsAgent);
        Assert.True(creature.Registered);
        Assert.Null(creature.parentEntity);
        // The lower bound shows that the creature moved off the bubble's spot, and the upper one
        // that it landed close by.
        Assert.InRange(Vector3.Distance(creature.WorldPos, at), 0.01f, 1.5f);
    }

    /// <summary>
    /// The height of the title goes with the kind of bubble: 0.795 for level rewards, 0.68 for
    /// common ones and 0.58 for bonus points. "Mystery" has no words to show, so its title is
    /// empty, and "Bonus Points" comes out with a small p.
    /// </summary>
    [Theory]
    [InlineData("Level 5", BubbleType.LevelRewards, "Level 5", 0.795f)]
    [InlineData("Shop", BubbleType.Common, "Shop", 0.68f)]
    [InlineData("Bonus Points", BubbleType.BonusPoints, "Bonus points", 0.58f)]
    [InlineData("Mystery", BubbleType.Common, "", 0.68f)]
    public void A_titled_bubble_shows_its_title_in_the_players_words_over_its_rim(
        string title,
        BubbleType kind,
        string shown,
        float height
    )
    {
        using var game = GameDriver.OnBoard("c . . .");
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var inside = grid.SpawnItemForChildren((ItemData)ContentCatalogue.Current.Find("chalice_1")!, false, null);

        var bubble = grid.SpawnBubbleAt([inside], Vector3.Zero, title, null, kind);
        game.Settle();

        var canvas = bubble.Bubble!.titleCanvas!;
        // An empty title must be switched off as well as blank, so the expected visibility follows
        // from the length of the text.
        Assert.Equal((shown, shown.Length > 0), (canvas.Title.Text, canvas.Title.Node.IsActiveInHierarchy));
        Assert.Equal(height, canvas.Node.LocalPosition.Y, 3);
        Assert.False(canvas.CountBadge.Node.IsActive);

        // The title follows the player's language, and a restored bubble shows it again.
        bubble.TriggerEvent(Entity.Event.LANGUAGE_CHANGED);
        Assert.Equal(shown, canvas.Title.Text);
        game.Restart();
        game.Settle();
        var restored = Assert.Single(Bubbles(game)).Bubble!.titleCanvas;
        // The bubble is looked up again because the restart builds the board anew. A restored
        // bubble may have no title canvas at all, which counts as an empty title here.
        Assert.Equal(shown, restored?.Title.Text ?? "");
    }

    [Fact]
    public void A_chest_bubble_shows_how_many_things_it_holds_and_the_count_falls_as_they_come_out()
    {
        using var game = GameDriver.OnBoard("c c . . .");
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        var chest = new ActorData
        {
            id = "bubbleChest",
            actorType = ActorType.Bubble,
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("bubble"),
        };
        chest.bubble.enabled = true;
        chest.bubble.bubbleType = BubbleType.Chest;
        // The spawn below names only the kind of bubble and passes no data, so the chest's data is
        // handed to gridInteraction first.
        grid.logic.gridInteraction.bubbleChest = chest;
        var chalice = (ItemData)ContentCatalogue.Current.Find("chalice_1")!;
        List<Entity> inside = [.. Enumerable.Range(0, 8).Select(_ => grid.SpawnItemForChildren(chalice, false, null))];
        var bubble = grid.SpawnBubbleAt(inside, Vector3.Zero, null, null, BubbleType.Chest);
        game.Settle();
        var badge = bubble.Bubble!.titleCanvas!.CountBadge;
        Assert.Equal(("8", true), (badge.Caption.Text, badge.Node.IsActiveInHierarchy));

        game.Tap(OnScreen(bubble));
        game.Settle();

        // The board has room for some of them only: the rest stay, and the badge says how many.
        var left = 8 - (OnLand(game, "chalice_1") - 2);
        // The two chalices of the map are taken off the count: with five on land, three came out
        // and five are left. The range asks that at least one came out and at least one stayed,
        // without fixing how much room there is.
        Assert.InRange(left, 1, 7);
        // The badge is the object fetched before the tap, so it must update in place while the
        // bubble lives on.
        Assert.Equal(($"{left}", true), (badge.Caption.Text, badge.Node.IsActiveInHierarchy));
    }
}
