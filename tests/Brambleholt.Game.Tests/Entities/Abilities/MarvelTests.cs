/*
 * Plays a board with a single fairy stump to check how AbilityMarvel gives out its stored
 * mushrooms. Both tests build the board from a text grid whose last line is row 0, tap the stump
 * through the driver, then read the board, the scene and the ability. A listener on the board's
 * entity notifier records what was opened, so it has to exist before the first tap.
 */
using Brambleholt.Framework.Notifications;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class MarvelTests
{
    /// <summary>Keeps what the board hears opened.</summary>
    sealed class OpenedListener : NotificationCommand<Entity.Event>
    {
        public readonly List<object?> Targets = [];

        /// <summary>
        /// The base is given the notifier and the event, and Run with that same event begins the
        /// listening, so creating the object is enough.
        /// </summary>
        public OpenedListener(GridStateManager board)
            : base(board.entityNotifier, Entity.Event.OPENED) => Run(Entity.Event.OPENED, null);

        protected override void OnNotify(Entity.Event notification, object? target) => Targets.Add(target);
    }

    [Fact]
    public void A_fairy_stump_gives_two_mushrooms_then_one_more_and_crumbles_without_giving_extra()
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\n. s . .", legend: "{ s: fairy_stump_1 }");
        var stump = game.Find<GridStateManager>().GetLand(new(1, 0))!.Child!;
        var marvel = stump.AbilityIn<AbilityMarvel<Item>>(Item.AbilityType.MARVEL)!;
        var opened = new OpenedListener(game.Find<GridStateManager>());
        Assert.Equal((2, 2), (marvel.ItemsSpawned, marvel.InitialCapacity));
        Assert.Equal(2, stump.objectRenderer!.Node.Children.Count(child => child.Name == "mushroom_1"));

        var taps = 0;
        // Ends once the stump has left its cell or is marked destroyed; the limit of ten taps
        // keeps a stump that never crumbles from hanging the test.
        while (stump.HasParent && !stump.IsMarkedDestroyed() && taps++ < 10)
        {
            game.Tap(new Vector2Int(1, 0));
            game.Run(1);
        }
        game.Settle();

        Assert.Equal((0, 3), (game.Count("fairy_stump_1"), game.Count("mushroom_1")));
        Assert.Equal(0, marvel.ItemsSpawned);
        // Quests that count opened things match on the definition.
        Assert.Same(stump.entityData, Assert.Single(opened.Targets));
    }

    [Fact]
    public void A_released_mushroom_sets_off_from_its_spot_on_the_stump()
    {
        using var game = GameDriver.OnBoard(". . . .\n. . . .\n. s . .", legend: "{ s: fairy_stump_1 }");
        var stump = game.Find<GridStateManager>().GetLand(new(1, 0))!.Child!;
        // Read before the tap, while both mushrooms still sit on the stump.
        var spots = stump
            .objectRenderer!.Node.Children.Where(child => child.Name == "mushroom_1")
            .Select(child => child.Position)
            .ToList();

        game.Tap(new Vector2Int(1, 0));

        var released = game.App.Scenes.FindAll<Item>().Single(item => item.data?.id == "mushroom_1");
        // One frame of its flight has gone by: it is still near its spot, well away from the stump's foot.
        var fromSpot = spots.Min(spot => Vector2.Distance(spot, released.Node.Position));
        Assert.True(fromSpot < Vector2.Distance(stump.Node.Position, released.Node.Position) / 2);
    }
}
