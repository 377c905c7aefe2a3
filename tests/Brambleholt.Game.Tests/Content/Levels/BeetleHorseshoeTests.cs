using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Content.Levels;

/// <summary>
/// Beetles in the Horseshoe is won with a crystal, three chips of three nuggets each. A newcomer taps minerals before
/// the lesson warns that a tap gathers them away; the meadow must still hold a way to the crystal afterwards.
/// </summary>
public sealed class BeetleHorseshoeTests
{
    const string Scene = "Level_11";
    const int NuggetsForACrystal = 9;

    [Fact]
    public void With_every_mineral_gathered_away_the_beaten_beetles_still_leave_the_nuggets_of_a_crystal()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, Scene) });
        game.Step(3);
        Assert.Equal(1, game.Count("mineral_2"));

        // The foals beat the beetles by themselves; every nugget and chip that turns up is tapped away at once.
        for (var second = 0; second < 360 && game.Count("ore_cairn_1") == 0; second++)
        {
            GatherMinerals(game);
            game.Run(1);
        }
        GatherMinerals(game);
        Assert.Equal((0, 0, 0), (game.Count("thorn_beetle_1"), game.Count("mineral_1"), game.Count("mineral_2")));

        var cairn = game.One("ore_cairn_1");
        for (var tap = 0; tap < 60 && game.Count("mineral_1") < NuggetsForACrystal; tap++)
        {
            game.Tap(Camera.Main!.WorldToScreen(cairn.Node.Position));
            game.Run(5);
        }

        Assert.True(game.Count("mineral_1") >= NuggetsForACrystal, $"{game.Count("mineral_1")} nuggets");
    }

    static void GatherMinerals(GameDriver game)
    {
        game.App.MakeCurrent();
        var minerals = game
            .App.Scenes.FindAll<Item>()
            .Where(item => item.IsActive && item.data.id is "mineral_1" or "mineral_2")
            .ToList();
        foreach (var mineral in minerals)
            for (var tap = 0; tap < 3 && mineral.IsActive; tap++)
            {
                game.Tap(Camera.Main!.WorldToScreen(mineral.Node.Position));
                game.Run(1);
            }
    }
}
