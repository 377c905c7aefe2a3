using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands;

// The camp's event tower locked, lit and tapped, the locked tower's notice, both event boards, and the summer event's
// screens: its premium land's offer, its information and reward ladder, its quest rewards and the notice that it has
// ended.
static partial class Shots
{
    const string SummerEvent = "Event_Summer";

    static IEnumerable<Shot> Events() =>
        [
            new("event_summer_scene", game => game.Run(seconds: 3), InSummerWeek(StartingIn(SummerEvent))),
            new("event_halloween_scene", game => game.Run(seconds: 3), StartingIn("Event_Halloween")),
            new("event_premium_land_offer", TapEventLandSign, InSummerWeek(StartingIn(SummerEvent))),
            new("event_tower_locked", game => ShowEventTower(game, 12), AtCampSetup),
            new("event_tower_ready", game => ShowEventTower(game, 20), AtCampSetup),
            new(
                "event_tower_popup",
                game =>
                {
                    ShowEventTower(game, 12);
                    var tower = EventTowerActor();
                    var at = tower.GetObjectRendererRealWordPos();
                    game.Tap(Camera.Main!.WorldToScreen(new(at.X, at.Y)));
                    game.Run(seconds: 1);
                },
                AtCampSetup
            ),
            new(
                "event_tower_notice",
                game =>
                {
                    ReadCampLesson(game);
                    Save_Manager.stars = 12;
                    GameLogicManager.instance!.ui_Manager!.eventUnlockTower_Gui!.OpenUnlockEventTower();
                    game.Run(seconds: 1);
                },
                AtCampSetup
            ),
            new(
                "event_info",
                game =>
                {
                    ReadCampLesson(game);
                    var hub = GameLogicManager.instance!;
                    var summer = hub.data_Manager!.GetLevelValuesBasedOnID(SummerEvent);
                    var info = hub.ui_Manager!.eventInfo_Gui!;
                    // Three steps received already.
                    var record = Saves_Event.LoadEventValues();
                    record.maxReceivedPointRewardIndex = 2;
                    Saves_Event.SaveEventValues(record);
                    info.OpenEventInfo();
                    info.SetHeader(summer);
                    info.SetRewards(summer);
                    // As the event's countdown writes it.
                    info.timerTitle_Txt.Text = Game.Screens.Shell.LocalizationDynamic.EndsIn();
                    info.timer_Txt.Text = Game.Screens.Shell.Ui_Manager.SetTimeFormat(3 * 86400 + 5 * 3600);
                    game.Run(seconds: 1);
                },
                InSummerWeek(AtCampSetup)
            ),
            new(
                "event_quest_rewards",
                game =>
                {
                    game.Run(seconds: 2);
                    GameLogicManager.instance!.ui_Manager!.eventRewards_Gui!.OpenEventRewards(false);
                    game.Run(seconds: 1);
                },
                InSummerWeek(StartingIn(SummerEvent))
            ),
            new(
                "event_ended",
                game =>
                {
                    game.Run(seconds: 2);
                    GameLogicManager.instance!.ui_Manager!.eventEnd_Gui!.OpenEventEnd("Sea of Wonders");
                    game.Run(seconds: 1);
                },
                InSummerWeek(StartingIn(SummerEvent))
            ),
        ];

    /// <summary>A day of a summer week of the game's own schedule, so that the summer event is the one running.</summary>
    static GameSetup InSummerWeek(GameSetup setup) => setup with { Now = new(2026, 5, 19, 12, 0, 0, TimeSpan.Zero) };

    /// <summary>The player taps the store's sign over the event board's premium land.</summary>
    static void TapEventLandSign(GameDriver game)
    {
        game.Run(seconds: 3);
        var ground = GameLogicManager.instance!.premiumGrounds.Single();
        Camera.Main!.Node.Position = ground.Node.Position;
        game.Step();
        game.Tap(Camera.Main.WorldToScreen(ground.Node.Position));
        game.Run(seconds: 1);
    }

    static Actor EventTowerActor() =>
        GameLogicManager.instance!.gridStateManager!.GetActors().First(actor => actor.data.IsEventTower);

    /// <summary>The camp with the player's medals counted on the tower's plaque, the camera on the tower.</summary>
    static void ShowEventTower(GameDriver game, int medals)
    {
        ReadCampLesson(game);
        Save_Manager.stars = medals;
        GameLogicManager.instance!.CheckEventTowerUnlock(medals);
        var at = EventTowerActor().GetObjectRendererRealWordPos();
        Camera.Main!.Node.Position = new(at.X, at.Y + 0.4f);
        game.Run(seconds: 1.5f);
    }
}
