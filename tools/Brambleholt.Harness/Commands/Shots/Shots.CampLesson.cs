using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;

namespace Brambleholt.Harness.Commands;

static partial class Shots
{
    /// <summary>
    /// Through the loading screen to the camp, as a player back from the introductions, who reads the camp's greeting
    /// and has opened the land that brings the creatures button.
    /// </summary>
    static void EnterCampPastItsLesson(GameDriver game)
    {
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        game.App.Scenes.Load(GameLogicManager.CampScene);
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == GameLogicManager.CampScene
                && GameLogicManager.instance?.gridStateManager?.creationState
                    == GridStateManager.LevelCreationState.Running,
            description: "the camp's board to run"
        );
        ReadCampLesson(game);
        GameLogicManager.instance!.ui_Manager!.main_Gui!.SetCreaturesButton(true);
        game.Settle();
    }

    /// <summary>Turns every page of the lesson that greets the player at the camp, if one is open.</summary>
    static void ReadCampLesson(GameDriver game)
    {
        game.Run(seconds: 1);
        var message = GameLogicManager.instance!.ui_Manager!.message_Gui!;
        for (var page = 0; message.thisPanel.IsActiveInHierarchy && page < 10; page++)
        {
            game.TapWhenReady(message.nextMessage_Btn);
            game.Step();
        }
        game.Run(seconds: 1);
    }
}
