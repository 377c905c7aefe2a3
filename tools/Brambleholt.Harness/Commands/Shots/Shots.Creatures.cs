using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// What waits on the camp's clearing: a jar still locked and one paid for, a level's reward bubble and a shop bubble.
static partial class Shots
{
    static IEnumerable<Shot> Creatures() => [new("creatures_jars_and_bubbles", JarsAndBubbles, AtCampSetup)];

    static void JarsAndBubbles(GameDriver game)
    {
        ReadCampLesson(game);
        // Free cells of the clearing, away from its eggs.
        var hub = GameLogicManager.instance!;
        var grid = hub.gridDataManager;
        var mushroom = (ItemData)hub.gridStateManager.GetEntityDataFromRegistry("mushroom_3")!;
        game.SpawnJar(mushroom, new(22, 19));
        game.SpawnJar(mushroom, new(23, 18)).UnlockItem();

        var chalice = (ItemData)hub.gridStateManager.GetEntityDataFromRegistry("chalice_1")!;
        List<Entity> Inside(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => (Entity)grid.SpawnItemForChildren(chalice, false, null))];
        grid.SpawnBubbleAt(
            Inside(1),
            grid.CellPosToWorld(new(20, 21), false, 0),
            "Level 5",
            null,
            BubbleType.LevelRewards
        );
        grid.SpawnBubbleAt(Inside(2), grid.CellPosToWorld(new(23, 22), false, 0), "Shop", null, BubbleType.Common);
        // Long enough for the camp's name to have faded.
        game.Run(seconds: 8);
    }
}
