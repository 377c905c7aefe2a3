using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>
/// The enemies that a player meets at the camp, each waiting in its lair on land that opens later: the bog toad in
/// its pond, on the land that opens with the creatures, and the thorn beetle in its log on the meadow beyond.
/// </summary>
public sealed class CampEnemiesTests
{
    [Theory]
    [InlineData("toad_pond_1", "bog_toad_1", 3)]
    [InlineData("beetle_log_1", "thorn_beetle_1", 5)]
    public void The_lair_keeps_its_enemy_until_the_land_opens_and_the_enemy_stays_out_after_a_restart(
        string lair,
        string enemy,
        int group
    )
    {
        List<Actor> Enemies(GameDriver game) => [.. game.App.Scenes.FindAll<Actor>().Where(a => a.data.id == enemy)];
        int Lairs(GameDriver game) => game.App.Scenes.FindAll<Item>().Count(i => i.data.id == lair);

        using var game = CampBook.AtCamp();
        Assert.Equal(1, Lairs(game));
        Assert.Empty(Enemies(game));
        game.Run(20);
        Assert.Empty(Enemies(game));

        var hub = GameLogicManager.instance!;
        var panel = hub.unlockLand_Managers.Single(p => p.unlockPower == group);
        hub.gridStateManager!.UnlockLands(group, panel.canvasesToUnlock);
        game.RunUntil(() => Enemies(game).Count == 1, description: "the enemy to climb out of its lair");
        Assert.Equal(0, Lairs(game));
        var awake = Enemies(game).Single();
        Assert.True(awake.IsActive);

        game.Run(5);
        game.Restart();
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        game.App.Scenes.Load(GameLogicManager.CampScene);
        CampBook.RunUntilCamp(game);
        Assert.Single(Enemies(game));
        Assert.Equal(0, Lairs(game));
    }
}
