/*
 * Builds the event level that the event screen tests share. Start hands the definition and a fully
 * covered board of four by three squares to LevelStage.Drawn, runs one second and returns the
 * game, which the caller disposes. Ui and Progress are shortcuts that look their manager up in the
 * running game.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Flow.Levels;

namespace Brambleholt.Game.Tests.Screens.Events;

/// <summary>A small event board of the tests' own, with a three-step ladder, the four capsules and an offer.</summary>
static class EventBoard
{
    public const string Scene = "Event_Test";

    /// <summary>
    /// The shops need just one healthy land, so they are available on this board from the start.
    /// The capsule group runs from bronze to diamond, so chest_event_1 is the bronze capsule and
    /// chest_event_3 the gold one.
    /// </summary>
    public const string Definition = """
        isEvent: true
        winData: chalice_3
        winAmount: 1
        eventCreatureChain: owl_chain
        healthyLandsToEnableCapsuleShop: 1
        healthyLandsToEnableShop: 1
        EventRewards:
          - { rewardData: coin_1, rewardAmount: 1, pointsAmount: 10 }
          - { rewardData: coin_2, rewardAmount: 3, pointsAmount: 20 }
          - { rewardData: coin_3, rewardAmount: 1, pointsAmount: 30 }
        eventCapsuleGroup: { entityDataArray: [chest_event_1, chest_event_2, chest_event_3, chest_event_4] }
        bronzeEventCapsuleRewards: [{ rewardData: coin_1 }, { rewardData: orb_1 }]
        silverEventCapsuleRewards: [{ rewardData: coin_2 }, { rewardData: orb_2 }]
        goldEventCapsuleRewards: [{ rewardData: coin_3 }, { rewardData: gem_2 }]
        diamondEventCapsuleRewards: [{ rewardData: coin_4 }, { rewardData: gem_3 }]
        """;

    /// <summary>The board, empty unless the test draws items of its own on it.</summary>
    public static GameDriver Start(
        string items = ". . . .\n. . . .\n. . . .",
        string legend = "{}",
        string? entities = null
    )
    {
        // The land is fixed here, so items drawn by a test should keep to its three rows of four.
        var game = LevelStage.Drawn(
            Definition,
            land: "# # # #\n# # # #\n# # # #",
            items: items,
            legend: legend,
            scene: Scene,
            entities: entities
        );
        // Lets the level finish starting, so that tests find its screens ready.
        game.Run(1);
        return game;
    }

    public static Ui_Manager Ui(this GameDriver game) => game.Find<Ui_Manager>();

    public static Progress_Manager Progress(this GameDriver game) => game.Find<Progress_Manager>();
}
