/*
 * Presses on a creature until the board's input holds it as the selected actor, then removes it by
 * either of two routes and checks that the selection goes at once and the creature leaves the
 * scenes.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Game.Tests.Entities.Actors;

public sealed class ActorRemovalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_creature_taken_off_the_board_while_held_ends_the_selection_first(bool shrinking)
    {
        using var game = GameDriver.OnBoard(". . .\n. p .", legend: "{ p: { creature: pegasus_2 } }");
        game.Settle();
        game.App.MakeCurrent();
        var creature = game.App.Scenes.FindAll<Actor>().Single(actor => actor.data.IsAgent);
        var interaction = game.Find<GridInteraction>();
        game.Press(Camera.Main!.WorldToScreen(creature.GetObjectRendererRealWordPos().Flat()));
        game.Step(2);
        Assert.Same(creature, interaction.SelectedActor);

        if (shrinking)
            creature.DestroyActorAnimation();
        else
            creature.DestroyActor(true, false);
        // Checked with no frame stepped since the removal, so the selection has to be cleared
        // within the destroy call itself, on the shrinking route too.
        Assert.Null(interaction.SelectedActor);
        game.Lift();
        game.Settle();

        Assert.DoesNotContain(game.App.Scenes.FindAll<Actor>(), actor => actor.data.IsAgent);
    }
}
