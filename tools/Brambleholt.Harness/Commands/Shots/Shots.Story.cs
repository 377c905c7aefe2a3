/*
 * Gives the camp's group of shots, which All picks up by reflection through Story's return type
 * and empty parameter list. Apart from the welcome, each preparation runs the game for a second,
 * clicks the lesson's pages away, then calls the game's own methods to bring on its moment instead
 * of playing up to it. The last Run of a preparation decides which frame is saved, so changing its
 * length changes the picture.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The camp's lesson, page by page as a new player meets it, and two of the camp's films half-way through.
static partial class Shots
{
    /// <summary>
    /// Added to the content by the energy tower shot's setup alone. TowerFilm looks up film_tower_1
    /// by its id, so the two must change together.
    /// </summary>
    const string FilmTowers = """
        id: film_towers_chain
        members:
          - { id: film_tower_1, sprite: energy_tower_1, energyTower: { energyBonus: 1 } }
          - { id: film_tower_2, sprite: energy_tower_2, energyTower: { energyBonus: 2 } }
        """;

    static IEnumerable<Shot> Story() =>
        [
            new("camp_lesson_welcome", game => game.Run(seconds: 2), AtCampSetup),
            new("camp_lesson_second_hatch", SecondHatch, AtCampSetup),
            new("camp_lesson_medal", game => MedalOnBoard(game), AtCampSetup),
            new("camp_lesson_quests", QuestsOpen, AtCampSetup),
            new("camp_lesson_asleep", AllAsleep, AtCampSetup),
            new("camp_film_wake_up", WakeUpFilm, AtCampSetup),
            new(
                "camp_film_energy_tower",
                TowerFilm,
                new()
                {
                    Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
                    Configure = host =>
                        host with
                        {
                            Content = host.Content.With("chains/film_towers.yaml", FilmTowers),
                        },
                }
            ),
        ];

    static void CloseLessonPages(GameDriver game)
    {
        var box = GameLogicManager.instance!.ui_Manager!.message_Gui!;
        // Does nothing when no page is open. The cap stops the loop after ten taps, even if the
        // panel is still active.
        for (var pages = 0; box.thisPanel.IsActiveInHierarchy && pages < 10; pages++)
        {
            game.TapWhenReady(box.nextMessage_Btn);
            game.Step();
        }
    }

    static void SecondHatch(GameDriver game)
    {
        game.Run(seconds: 1);
        CloseLessonPages(game);
        ReadyFirstPanel(game);
        // No eggs are dragged together: one already on the board is reported as merged. Without an
        // egg, First throws and the shot counts as failed.
        var egg = game.App.Scenes.FindAll<Item>().First(item => item.data.IsEgg);
        GameLogicManager.instance!.OnItemMerged(egg);
        game.Run(seconds: 1);
    }

    static UnlockLand_Manager MedalOnBoard(GameDriver game)
    {
        game.Run(seconds: 1);
        CloseLessonPages(game);
        var panel = ReadyFirstPanel(game);
        panel.UnlockLand();
        // Waits on the board's state, not on a fixed time: no land may still be locked at this
        // panel's power before the last two seconds run.
        game.RunUntil(
            () => !GameLogicManager.instance!.gridStateManager.HasLockedLand(panel.unlockPower),
            description: "the first land to open"
        );
        game.Run(seconds: 2);
        return panel;
    }

    static void QuestsOpen(GameDriver game)
    {
        // Starts from the medal's finished state, so a change to that shot's steps or timing
        // carries over to this one.
        MedalOnBoard(game);
        GameLogicManager.instance!.OnTutorialItemClicked();
        game.Run(seconds: 1);
    }

    static void AllAsleep(GameDriver game)
    {
        game.Run(seconds: 1);
        CloseLessonPages(game);
        GameLogicManager.instance!.OnAllAgentsAsleep();
        game.Run(seconds: 1);
    }

    static void WakeUpFilm(GameDriver game)
    {
        game.Run(seconds: 1);
        CloseLessonPages(game);
        ReadyFirstPanel(game);
        GameLogicManager.instance!.WakeUpCreatures_Gems([.. game.App.Scenes.FindAll<Actor>().Where(IsCreature)]);
        game.Run(seconds: 1.9f);
    }

    /// <summary>
    /// An actor without data compares null with true, which is false, so it is left out.
    /// </summary>
    static bool IsCreature(Actor actor) => actor.data?.IsAgent == true;

    static void TowerFilm(GameDriver game)
    {
        game.Run(seconds: 1);
        CloseLessonPages(game);
        var hub = GameLogicManager.instance!;
        var data = (Game.Entities.Definitions.ItemData)hub.gridStateManager.GetEntityDataFromRegistry("film_tower_1")!;
        var tower = hub.SpawnOntoLand(data, hub.gridDataManager.WorldToCellPos(Vector3.Zero))!;
        // The tower stands for two seconds before its upgrade begins; the 2.2 seconds after that
        // pick the film's frame.
        game.Run(seconds: 2);
        hub.UpgradeEnergyTower(tower);
        game.Run(seconds: 2.2f);
    }
}
