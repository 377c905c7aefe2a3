using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Harness.Commands;

// The camp asleep, and the sleepers' panel opened from a house's wake-up button, on each of its pages.
static partial class Shots
{
    static IEnumerable<Shot> Sleepers() =>
        [
            new("sleepers_camp_asleep", game => PutCampToBed(game), AtCampSetup),
            new(
                "sleepers_panel_gems",
                game =>
                {
                    // With a video ready the panel opens on its video page; the gems wait behind their tab.
                    game.Tap(OpenSleepersPanel(game).creaturesBuyPanel_Btn);
                    game.Run(seconds: 2);
                },
                AtCampSetup
            ),
            new(
                "sleepers_panel_video",
                game =>
                {
                    game.Tap(OpenSleepersPanel(game).creaturesWatchPanel_Btn);
                    game.Run(seconds: 2);
                },
                AtCampSetup
            ),
        ];

    /// <summary>Three creatures out, worn out, and gone in to sleep.</summary>
    static void PutCampToBed(GameDriver game)
    {
        game.Run(seconds: 1);
        var hub = GameLogicManager.instance!;
        foreach (var id in new[] { "pegasus_2", "pegasus_3", "pegasus_4" })
            hub.gridDataManager.SpawnActorStanding(
                (ActorData)hub.gridStateManager.GetEntityDataFromRegistry(id)!,
                new(0.5f, -0.5f, 0)
            );
        game.Run(seconds: 1);
        foreach (var creature in hub.gridStateManager.AllAgents.Keys)
            ((JobSleep)creature.jobs!.GetJob(Game.Entities.Actors.Actor.JobType.SLEEP)!).currentStamina = 0;
        game.RunUntil(() => hub.gridStateManager.TotalAgents == 0, description: "every creature to go in");
        game.Run(seconds: 3);
    }

    static Game.Screens.Books.CreaturesInfo_Gui OpenSleepersPanel(GameDriver game)
    {
        PutCampToBed(game);
        var hub = GameLogicManager.instance!;
        var house = hub.gridStateManager.GetAllHousesInLevel().First(house => house.children.Count > 0);
        game.Tap(house.worldHourBarCanvasObject!.Get<TimerBarOverlay>()!.WakeButton!);
        return hub.ui_Manager!.creaturesInfo_Gui!;
    }
}
