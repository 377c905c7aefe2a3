using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// Every event board in a day of its own window: the camp's tower naming it, its information opened from the quests
// panel, its board entered from there, and on the board its capsule shop, its own stall where it has one, and its
// completion offer.
static partial class Shots
{
    static IEnumerable<Shot> EventBoards()
    {
        foreach (
            var id in ContentFolder
                .Shipped.List(BoardScenes.LevelsFolder)
                .Select(ContentFolder.Stem)
                .Where(scene => scene.StartsWith("Event_", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
        )
        {
            var day = Play.EventBoardRun.For(id)!.Day;
            var name = id["Event_".Length..].ToLowerInvariant();
            yield return new($"season_{name}_tower", game => TowerNamesTheEvent(game), AtCampSetup with { Now = day });
            yield return new(
                $"season_{name}_info",
                game =>
                {
                    TowerNamesTheEvent(game);
                    OpenEventInfo(game);
                },
                AtCampSetup with
                {
                    Now = day,
                }
            );
            yield return new(
                $"season_{name}_board",
                game =>
                {
                    TowerNamesTheEvent(game);
                    OpenEventInfo(game);
                    game.Tap(GameLogicManager.instance!.ui_Manager!.eventInfo_Gui!.play_Btn);
                    game.RunUntil(
                        () => GameLogicManager.instance is { isAtEvent: true, ui_Manager: not null },
                        description: $"{id} from the event's screen"
                    );
                    game.Run(seconds: 3);
                },
                AtCampSetup with
                {
                    Now = day,
                }
            );
            yield return new(
                $"season_{name}_shop",
                game =>
                {
                    game.Run(seconds: 2);
                    GameLogicManager.instance!.ui_Manager!.eventCapsuleShop_Gui!.OpenCapsuleShop();
                    game.Run(seconds: 1);
                },
                StartingIn(id) with
                {
                    Now = day,
                }
            );
            yield return new(
                $"season_{name}_completion_offer",
                game =>
                {
                    game.Run(seconds: 2);
                    var hub = GameLogicManager.instance!;
                    var level = hub.data_Manager!.GetLevelValuesBasedOnID(id);
                    hub.ui_Manager!.eventCompletionOffer_Gui!.ShowEventCompletionOffer(level.eventCompletionOfferData);
                    game.Run(seconds: 2);
                },
                StartingIn(id) with
                {
                    Now = day,
                }
            );
            // An event with a stall of its own: the shop's treasure tab sells the event's list.
            if (ContentFolder.Shipped.ReadYaml(BoardScenes.PathOf(id))["TreasuresShopValues"] is not null)
                yield return new(
                    $"season_{name}_stall",
                    game =>
                    {
                        game.Run(seconds: 2);
                        var shop = GameLogicManager.instance!.ui_Manager!.shop_Gui!;
                        shop.OpenShop(false);
                        game.Tap(shop.treasures_Btn.Tab);
                        game.Run(seconds: 1);
                    },
                    StartingIn(id) with
                    {
                        Now = day,
                    }
                );
        }
    }

    /// <summary>A player of twenty medals unlocks the tower by its plaque, and a tap on the tower names the event.</summary>
    static void TowerNamesTheEvent(GameDriver game)
    {
        ShowEventTower(game, 20);
        var tower = GameLogicManager.instance!.gridStateManager!.GetEventTower()!;
        game.Tap(Camera.Main!.WorldToScreen(tower.unlockCanvas!.Node.Position));
        game.Run(seconds: 8);
        var at = EventTowerActor().GetObjectRendererRealWordPos();
        game.Tap(Camera.Main.WorldToScreen(new(at.X, at.Y)));
        game.Run(seconds: 1);
    }

    /// <summary>The quests panel's event button, pressed as the player does once the tower has named the event.</summary>
    static void OpenEventInfo(GameDriver game)
    {
        var ui = GameLogicManager.instance!.ui_Manager!;
        game.Tap(ui.quests_Gui!.eventPlay_Btn);
        game.Run(seconds: 1);
    }
}
