/*
 * Places a hatched creature near the top of the camp's view, selects it, and checks that its name
 * plate stays on screen and clear of the HUD panels. The plate's world corners are turned into
 * screen points, since the panels are tested in screen space.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

public sealed class NamePlateTests
{
    [Fact]
    public void A_creature_high_in_the_view_wears_its_name_plate_clear_of_the_hud()
    {
        using var game = CampBook.AtCamp();
        CampBook.HatchEggs(game);
        var foal = game.App.Scenes.FindAll<Actor>().First(actor => actor.data?.id == CampBook.Foal);
        var camera = Camera.Main!;
        // The foal stands just under the purse, so that a plate over its head would lie beneath it.
        var half = camera.View.Size.Y / 2;
        // The view's centre lies at the foal's Y - half + 0.9, which puts the top edge just 0.9
        // units above the foal.
        CampBook.Hub.camera_Manager.SetCamera(new(foal.WorldPos.X, foal.WorldPos.Y - half + 0.9f, -10), half);
        game.Step();

        CampBook.Hub.OnUserSelectedActor(foal);
        game.Step();

        var plate = CampBook.Hub.worldCanvas_Manager.CreatureNameGO!.Text.Rect.WorldBounds;
        // Corners are tested one by one because a panel may cover part of the plate while its
        // centre is clear.
        foreach (
            var corner in (Vector2[])
                [new(plate.Min.X, plate.Max.Y), plate.Max, plate.Min, new(plate.Max.X, plate.Min.Y)]
        )
        {
            var point = camera.WorldToScreen(corner);
            Assert.InRange(point.Y, 0, Screen.Current.Size.Y);
            Assert.False(FloaterSender.IsUnderScreenPanel(point), $"the plate's corner {point} lies under the HUD");
        }
    }
}
