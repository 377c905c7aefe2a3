using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Game.Tests.Entities.Actors;

public sealed class ActorDragTests
{
    [Fact]
    public void A_flung_creature_glides_on_past_where_the_finger_let_go()
    {
        using var game = GameDriver.OnBoard(
            ". . . . .\n. . p . .\n. . . . .",
            legend: "{ p: { creature: pegasus_2 } }"
        );
        game.Settle();
        game.App.MakeCurrent();
        var creature = game.App.Scenes.FindAll<Actor>().Single(actor => actor.data.IsAgent);
        var camera = Camera.Main!;
        var from = camera.WorldToScreen(creature.GetObjectRendererRealWordPos().Flat());
        var release = game.CellToScreen(new(3, 1));

        // Where the finger would leave it: as far from its start as the finger went.
        var letGo = creature.WorldPos.X + camera.ScreenToWorld(release).X - camera.ScreenToWorld(from).X;

        game.Drag(from, release, frames: 4);
        game.Settle();

        Assert.True(creature.WorldPos.X > letGo + 0.05f, $"{letGo} -> {creature.WorldPos.X}");
        // The glide is over; what moves the creature now is a walk of its own.
        Assert.NotEqual(CommandActorMove.DragType.DRAG, creature.cmdMove.dragType);
    }
}
