/*
 * Builds four shots on a small event level written here as text, so their picture does not depend
 * on a shipped event's rewards. OnEventBoard puts that level into the game's content and starts
 * it, and EventBoardShown waits for it and hands back its GameLogicManager. Each entry then
 * changes points, saved values or a screen through that manager and runs the game on.
 */
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;

namespace Brambleholt.Harness.Commands;

// An event board's points widget, its reward popup, its capsule shop and its completion offer.
static partial class Shots
{
    /// <summary>
    /// Names both the level file added to the content and the scene started from it; the two have
    /// to agree.
    /// </summary>
    const string EventShotScene = "Event_Shots";

    /// <summary>
    /// A board of six by four cells. The reward steps stand at 50, 150, 400 and 1200 points, and
    /// the point shots choose their amounts by them, so change them together.
    /// </summary>
    const string EventShotLevel = """
        isEvent: true
        winData: chalice_3
        winAmount: 1
        eventCreatureChain: owl_chain
        healthyLandsToEnableCapsuleShop: 1
        healthyLandsToEnableShop: 1
        EventRewards:
          - { rewardData: chest_2, rewardAmount: 1, pointsAmount: 50 }
          - { rewardData: gem_2, rewardAmount: 3, pointsAmount: 150 }
          - { rewardData: owl_1, rewardAmount: 1, pointsAmount: 400 }
          - { rewardData: treehouse_4, rewardAmount: 1, pointsAmount: 1200 }
        eventCapsuleGroup: { entityDataArray: [chest_event_1, chest_event_2, chest_event_3, chest_event_4] }
        bronzeEventCapsuleRewards: [{ rewardData: coin_1 }, { rewardData: orb_1 }]
        silverEventCapsuleRewards: [{ rewardData: coin_2 }, { rewardData: orb_2 }]
        goldEventCapsuleRewards: [{ rewardData: coin_3 }, { rewardData: gem_2 }]
        diamondEventCapsuleRewards: [{ rewardData: coin_4 }, { rewardData: gem_3 }]
        land: |
          # # # # # #
          # # # # # #
          # # # # # #
          # # # # # #
        legend: { b: bush_1, r: rock_1 }
        items: |
          b . . r . b
          . . . . . .
          r . . . b .
          . b . . . r
        """;

    static IEnumerable<Shot> EventPoints() =>
        [
            new(
                "event_points_widget",
                game =>
                {
                    // Counted from zero, 30 stays below the first step of 50, so the widget is
                    // shown part filled with no reward reached.
                    EventBoardShown(game).progress_Manager!.AddEventPoints(30);
                    game.Run(seconds: 1);
                },
                OnEventBoard()
            ),
            new(
                "event_point_reward",
                game =>
                {
                    // Counted from zero, 80 passes the step at 50 but not the one at 150, so just
                    // one reward is due.
                    EventBoardShown(game).progress_Manager!.AddEventPoints(80);
                    game.Run(seconds: 1.5f);
                },
                OnEventBoard()
            ),
            new(
                "event_capsule_shop",
                game =>
                {
                    var ui = EventBoardShown(game).ui_Manager!;
                    var values = Saves_Event.LoadEventValues();
                    // Puts the claim time an hour into the past. The values are saved before
                    // CheckStartFreeCapsuleTimer is called, so that the check can find the new
                    // time, and the shop opens after it.
                    values.freeCapsuleClaimDateTime = Brambleholt.Engine.Time.UtcNow.AddHours(-1);
                    Saves_Event.SaveEventValues(values);
                    ui.eventCapsuleShop_Gui!.CheckStartFreeCapsuleTimer();
                    ui.eventCapsuleShop_Gui.OpenCapsuleShop();
                    game.Run(seconds: 1);
                },
                OnEventBoard()
            ),
            new(
                "event_completion_offer",
                game =>
                {
                    var ui = EventBoardShown(game).ui_Manager!;
                    // Mixes items with amounts of 1, 2 and 10 and entries that leave the amount at
                    // its default.
                    ui.eventCompletionOffer_Gui!.ShowEventCompletionOffer([
                        EventOfferEntry("gem_3", 1),
                        EventOfferEntry("chest_event_3", 2),
                        EventOfferEntry("owl_2"),
                        EventOfferEntry("owl_nest_1", 10),
                        EventOfferEntry("treehouse_4"),
                    ]);
                    game.Run(seconds: 2);
                },
                OnEventBoard()
            ),
        ];

    /// <summary>
    /// Fixes the window at 1280 by 720 for these shots and adds the level to the host's content
    /// without writing a file.
    /// </summary>
    static GameSetup OnEventBoard() =>
        new()
        {
            WindowSize = new(1280, 720),
            Configure = host =>
                host with
                {
                    Content = host.Content.With($"levels/{EventShotScene}.yaml", EventShotLevel),
                },
            Entry = app => BrambleholtGame.Start(app, EventShotScene),
        };

    /// <summary>
    /// The wait has to come first: the manager is read only after the level has had 1.5 seconds to
    /// start.
    /// </summary>
    static GameLogicManager EventBoardShown(GameDriver game)
    {
        game.Run(seconds: 1.5f);
        return GameLogicManager.instance!;
    }

    /// <summary>
    /// Reads the registry of the running board, so it can be called only after EventBoardShown; an
    /// amount left out counts as 1.
    /// </summary>
    static SpecialOfferData EventOfferEntry(string id, int amount = 1) =>
        new()
        {
            entityData = GameLogicManager.instance!.gridStateManager.GetEntityDataFromRegistry(id),
            amount = amount,
        };
}
