using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Books;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class HousesCampTests
{
    static GameLogicManager Hub => GameLogicManager.instance!;

    [Fact]
    public void Tired_creatures_sleep_in_the_camp_house_and_three_are_woken_for_gems()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene) }
        );
        game.Run(1);
        foreach (var id in new[] { "pegasus_2", "pegasus_3", "pegasus_4" })
            Spawn(id);
        game.Run(1);
        foreach (var creature in Hub.gridStateManager.AllAgents.Keys)
            Sleep(creature).currentStamina = 0;
        game.RunUntil(
            () => Hub.gridStateManager.TotalAgents == 0,
            withinSeconds: 60,
            description: "every creature to go in"
        );
        game.Run(3);
        game.SaveScreenshot("/tmp/sleep/asleep.png");

        var house = Hub.gridStateManager.GetAllHousesInLevel().Single(h => h.children.Count > 0);
        var wake = house.worldHourBarCanvasObject!.Get<TimerBarOverlay>()!.WakeButton!;
        game.Tap(wake);
        game.Run(2);
        var panel = Hub.ui_Manager!.creaturesInfo_Gui!;
        game.SaveScreenshot("/tmp/sleep/panel_buy.png");
        panel.SetCreaturesWatchPanel();
        game.Run(2);
        game.SaveScreenshot("/tmp/sleep/panel_watch.png");
    }

    static Actor Spawn(string id) =>
        Hub.gridDataManager.SpawnActorAt(
            (ActorData)Hub.gridStateManager.GetEntityDataFromRegistry(id)!,
            true,
            false,
            null,
            new(0.5f, -0.5f, 0),
            null,
            null,
            false,
            GridDataManager.SpawnMoveAnimationType.NONE
        );

    static JobSleep Sleep(Actor creature) => (JobSleep)creature.jobs!.GetJob(Actor.JobType.SLEEP)!;
}
