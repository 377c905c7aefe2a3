using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// The dragonets at the camp, every age of both lines side by side, and the thorn beetle out of its log.
static partial class Shots
{
    static IEnumerable<Shot> Dragons() =>
        [new("dragons_at_camp", DragonsAtCamp, AtCampSetup), new("thorn_beetle_at_camp", ThornBeetleOut, AtCampSetup)];

    static void DragonsAtCamp(GameDriver game)
    {
        ReadCampLesson(game);
        var hub = GameLogicManager.instance!;
        var board = hub.gridStateManager;
        var centre = hub.gridDataManager.WorldToCellPos(new(hub.mainCameraTransform.Position, 0));
        // The eggs and the nest on free cells at the top of the view, the creatures in two rows below them.
        var free = Enumerable
            .Range(-3, 7)
            .SelectMany(x => Enumerable.Range(1, 2).Select(y => centre + new Vector2Int(x, y)))
            .Where(cell => board.GetLand(cell) is { IsLocked: false, Child: null, Claim: null })
            .ToList();
        string[] items = ["dragon_1", "dragon_6", "dragon_nest_1"];
        foreach (var (id, cell) in items.Zip(free.Where((_, i) => i % 3 == 0)))
        {
            hub.gridDataManager.SpawnItemAt(
                (ItemData)board.GetEntityDataFromRegistry(id)!,
                board.GetLand(cell)!,
                true,
                false,
                null,
                null,
                false
            );
        }
        string[] creatures =
        [
            "dragon_2",
            "dragon_3",
            "dragon_4",
            "dragon_5",
            "dragon_7",
            "dragon_8",
            "dragon_9",
            "dragon_10",
        ];
        for (var i = 0; i < creatures.Length; i++)
        {
            var at =
                new Vector3(hub.mainCameraTransform.Position, 0)
                + new Vector3(-3.3f + i % 4 * 2.2f, -0.4f - i / 4 * 1.5f, 0);
            hub.gridDataManager.SpawnActorStanding((ActorData)board.GetEntityDataFromRegistry(creatures[i])!, at);
        }
        // Long enough for the camp's name to have faded, short enough that the creatures still stand in their rows.
        game.Run(seconds: 1.5f);
    }

    /// <summary>The meadow with the hollow log opened, and the beetle crawled out of it.</summary>
    static void ThornBeetleOut(GameDriver game)
    {
        ReadCampLesson(game);
        var hub = GameLogicManager.instance!;
        const int meadow = 5;
        var panel = hub.unlockLand_Managers.Single(p => p.unlockPower == meadow);
        hub.gridStateManager.UnlockLands(meadow, panel.canvasesToUnlock);
        game.RunUntil(
            () => game.App.Scenes.FindAll<Game.Entities.Actors.Actor>().Any(a => a.data?.id == "thorn_beetle_1"),
            description: "the beetle to crawl out"
        );
        var beetle = game.App.Scenes.FindAll<Game.Entities.Actors.Actor>().First(a => a.data?.id == "thorn_beetle_1");
        hub.mainCameraTransform.Position = new(beetle.WorldPos.X, beetle.WorldPos.Y);
        game.Run(seconds: 3);
    }
}
