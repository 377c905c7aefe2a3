/*
 * SeasonBoard makes the same set of shots for a board, and SeasonBoards calls it once for each
 * season with a name, a scene and a clock time. The tower and information shots start at the camp,
 * and the others start on the board itself; both kinds run with the clock set in season. Most
 * shots let the scene run first, then open a screen through its own object and run on for the
 * picture.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Flow.Events;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands;

// The spring and Valentine boards in their seasons, each with its information and reward ladder, its capsule shop,
// its one-time offer, its completion offer and its premium land's offer.
static partial class Shots
{
    /// <summary>
    /// The clock is fixed for each board, so the shots do not depend on the day they are taken.
    /// </summary>
    static IEnumerable<Shot> SeasonBoards() =>
        [
            .. SeasonBoard("easter", "Event_Easter", new(2027, 4, 1, 12, 0, 0, TimeSpan.Zero)),
            .. SeasonBoard("valentine", "Event_Valentine", new(2027, 2, 10, 12, 0, 0, TimeSpan.Zero)),
        ];

    /// <summary>
    /// The name goes only into the shots' names, while the scene is both what the board shots load
    /// and the id by which the information shot finds its level.
    /// </summary>
    static IEnumerable<Shot> SeasonBoard(string name, string scene, DateTimeOffset inSeason)
    {
        // The with expression copies the setup and changes only its clock.
        var onBoard = StartingIn(scene) with { Now = inSeason };
        return
        [
            new($"event_{name}_scene", game => game.Run(seconds: 3), onBoard),
            new(
                $"event_{name}_tower",
                game =>
                {
                    // The player opens the lit tower and taps it: its balloon names the season's event.
                    ShowEventTower(game, 20);
                    var tower = EventTowerActor();
                    var plaque = GameLogicManager.instance!.gridStateManager.GetEventTower()!.unlockCanvas!;
                    // Taps are given in screen positions, so the plaque's place in the world goes
                    // through the camera. The tower is opened by this tap and given eight seconds
                    // before it is tapped itself.
                    game.Tap(Camera.Main!.WorldToScreen(plaque.Node.Position));
                    game.Run(seconds: 8);
                    // Read after the wait, so that the tap lands where the tower's picture stands
                    // by then.
                    var at = tower.GetObjectRendererRealWordPos();
                    game.Tap(Camera.Main.WorldToScreen(new(at.X, at.Y)));
                    game.Run(seconds: 1);
                },
                AtCampSetup with
                {
                    Now = inSeason,
                }
            ),
            new(
                $"event_{name}_info",
                game =>
                {
                    ReadCampLesson(game);
                    // The level is looked up by the scene's name, since at the camp the event's
                    // board is not the scene being played.
                    var level = GameLogicManager.instance!.data_Manager!.GetLevelValuesBasedOnID(scene);
                    var info = GameLogicManager.instance.ui_Manager!.eventInfo_Gui!;
                    info.OpenEventInfo();
                    info.SetHeader(level);
                    info.SetRewards(level);
                    info.timerTitle_Txt.Text = LocalizationDynamic.EndsIn();
                    // The time is written in by hand and does not follow the clock: 6 days and 7
                    // hours, or 543,600 seconds.
                    info.timer_Txt.Text = Ui_Manager.SetTimeFormat(6 * 86400 + 7 * 3600);
                    game.Run(seconds: 1);
                },
                AtCampSetup with
                {
                    Now = inSeason,
                }
            ),
            new(
                $"event_{name}_capsule_shop",
                game =>
                {
                    game.Run(seconds: 2);
                    var shop = GameLogicManager.instance!.ui_Manager!.eventCapsuleShop_Gui!;
                    // The free capsule's timer is checked before the shop opens, so the shop comes
                    // up with that check already made.
                    shop.CheckStartFreeCapsuleTimer();
                    shop.OpenCapsuleShop();
                    game.Run(seconds: 1);
                },
                onBoard
            ),
            new(
                $"event_{name}_offer",
                game =>
                {
                    game.Run(seconds: 2);
                    // The event manager is looked for in the running scene, which is why this shot
                    // starts on the board and runs for two seconds first.
                    game.Find<EventManager>().ShowSpecialOffer();
                    game.Run(seconds: 1);
                },
                onBoard
            ),
            new(
                $"event_{name}_completion_offer",
                game =>
                {
                    game.Run(seconds: 2);
                    game.Find<EventManager>().ShowCompletionOffer();
                    game.Run(seconds: 2);
                },
                onBoard
            ),
            new($"event_{name}_premium_land", TapEventLandSign, onBoard),
        ];
    }
}
