/*
 * Brings the shop tests to a camp whose board is already running. Start waits out the loading
 * scene, writes a gameplay save for the camp with its quest unlocked, and only then loads the camp
 * scene, so that the scene starts from that save.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Screens.Shop;

/// <summary>
/// The camp past its lesson, reached through the loading screen, so that the catalogue's shop lists are gathered.
/// </summary>
static class CampShop
{
    public static GameDriver Start()
    {
        var game = GameDriver.Start();
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == GameLogicManager.CampScene
                && GameLogicManager.instance?.gridStateManager?.creationState
                    == GridStateManager.LevelCreationState.Running,
            description: "the camp's board to run"
        );
        // One second more after the board reports Running, before a test touches the shop.
        game.Run(1);
        return game;
    }
}
