/*
 * Follows one lair through its whole life: closed while its land is locked, emptied when the land
 * opens, and still gone after a restart. The helpers count toads and ponds from the loaded scenes
 * at each call, so the same questions can be asked before and after the restart.
 */
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>The bog toad that a player meets at the camp, waiting in its pond on land that opens with the creatures.</summary>
public sealed class CampToadTests
{
    const string Pond = "toad_pond_1";
    const string Toad = "bog_toad_1";
    const int PondGroup = 3;

    static List<Actor> Toads(GameDriver game) => [.. game.App.Scenes.FindAll<Actor>().Where(a => a.data.id == Toad)];

    static int Ponds(GameDriver game) => game.App.Scenes.FindAll<Item>().Count(i => i.data.id == Pond);

    [Fact]
    public void The_pond_keeps_its_toad_until_the_land_opens_and_the_toad_stays_out_after_a_restart()
    {
        using var game = CampBook.AtCamp();
        Assert.Equal(1, Ponds(game));
        Assert.Empty(Toads(game));
        // Time alone must not let the toad out while the land is locked.
        game.Run(20);
        Assert.Empty(Toads(game));

        var hub = GameLogicManager.instance!;
        var panel = hub.unlockLand_Managers.Single(p => p.unlockPower == PondGroup);
        hub.gridStateManager!.UnlockLands(PondGroup, panel.canvasesToUnlock);
        game.RunUntil(() => Toads(game).Count == 1, description: "the toad to climb out of its pond");
        // The pond goes as the toad comes out, so the two are never counted together here.
        Assert.Equal(0, Ponds(game));
        var toad = Toads(game).Single();
        Assert.True(toad.IsActive);

        game.Run(5);
        game.Restart();
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        // The restart ends in another scene, so the camp has to be loaded explicitly.
        game.App.Scenes.Load(GameLogicManager.CampScene);
        CampBook.RunUntilCamp(game);
        // A second toad or a pond that came back would mean that the opened lair was not saved.
        Assert.Single(Toads(game));
        Assert.Equal(0, Ponds(game));
    }
}
