/*
 * Presses on a creature's body where an egg lies behind it, drags to a fruit tree, and checks that
 * the creature came along and then takes up the harvest there.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Actors;

/// <summary>A creature picked up by its body, even in front of an item, and put to work where it is dropped.</summary>
public sealed class CreatureSendingTests
{
    [Fact]
    public void A_creature_pressed_in_front_of_an_egg_is_the_one_dragged_and_dropped_on_a_tree_it_harvests()
    {
        // The creature's cell is right below the egg's, so its upper body covers the egg's
        // picture. The tree is four columns to the right, well away from where the drag starts.
        using var game = GameDriver.OnBoard(
            ". . . . . .\n. e . . . f\n. p . . . .",
            legend: "{ e: pegasus_1, f: fruit_tree_2, p: { creature: pegasus_3 } }"
        );
        game.Settle();
        game.App.MakeCurrent();
        var egg = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "pegasus_1");
        var tree = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "fruit_tree_2");
        var creature = game.App.Scenes.FindAll<Actor>().Single(actor => actor.data.IsAgent);
        game.Run(0.1f);
        var camera = Camera.Main!;
        // Its chest, with the egg's picture behind it.
        var chest = camera.WorldToScreen(creature.WorldPos.Flat() + new System.Numerics.Vector2(0, 0.6f));

        game.Drag(chest, camera.WorldToScreen(tree.WorldPos.Flat()));
        game.Run(0.2f);
        Assert.InRange(creature.WorldPos.X, tree.WorldPos.X - 1, tree.WorldPos.X + 1);

        Assert.Equal(
            egg.WorldPos,
            game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "pegasus_1").WorldPos
        );
        // The harvest need not begin in the frame of the drop, so the job is polled for up to five
        // seconds and not checked at once.
        game.RunUntil(
            () => creature.jobs!.CurrentJobType == Actor.JobType.HARVEST,
            withinSeconds: 5,
            description: "the dropped creature to harvest the tree"
        );
    }
}
