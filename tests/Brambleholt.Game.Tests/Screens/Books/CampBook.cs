using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Books;

/// <summary>The camp as a new player finds it, with what the books' tests do there.</summary>
static class CampBook
{
    public const string Egg = "pegasus_1";
    public const string Foal = "pegasus_2";

    public static GameLogicManager Hub => GameLogicManager.instance!;
    public static Ui_Manager Ui => Hub.ui_Manager!;

    /// <summary>
    /// A new player's game, started as a player starts it, and then at the camp, past its lesson and with the land
    /// open that brings the creatures button.
    /// </summary>
    public static GameDriver AtCamp()
    {
        var game = GameDriver.Start();
        // Through the loading screen, which gathers the catalogue's shop lists.
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        Saves_Extra.InitGameplaySave(GameLogicManager.CampScene, [""], Tutorial_Manager_Camp.QuestUnlocked);
        game.App.Scenes.Load(GameLogicManager.CampScene);
        RunUntilCamp(game);
        Ui.main_Gui!.SetCreaturesButton(true);
        // The HUD fans its buttons out as the camp opens.
        game.Settle();
        return game;
    }

    public static void RunUntilCamp(GameDriver game)
    {
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == GameLogicManager.CampScene
                && GameLogicManager.instance?.gridStateManager?.creationState
                    == GridStateManager.LevelCreationState.Running,
            description: "the camp's board to run"
        );
        game.Run(1);
    }

    /// <summary>
    /// The camp's egg as a kind of the creature book. The shop's catalogue brings it in the end; until then the test
    /// lists it itself.
    /// </summary>
    public static EggValues CampEgg()
    {
        var catalogue = Hub.data_Manager;
        if (catalogue.EggsValues.Find(egg => egg.eggData?.id == Egg) is { } listed)
            return listed;
        var egg = new EggValues { eggData = Definition(Egg) };
        catalogue.EggsValues.Add(egg);
        return egg;
    }

    public static EntityData Definition(string id) => Hub.gridStateManager.GetEntityDataFromRegistry(id)!;

    public static Discovery DiscoveryOf(string id) => Hub.data_Manager.AllEntitiesClone[id].discovery;

    public static int Creatures(GameDriver game, string id) =>
        game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == id);

    /// <summary>Moves one egg of a group of three beside the other two, which hatches the group into a foal.</summary>
    public static void HatchEggs(GameDriver game)
    {
        var board = Hub.gridStateManager;
        var eggs = EggCells(game).ToHashSet();
        var middle = eggs.First(cell => CellSteps.Orthogonal.Count(step => eggs.Contains(cell + step)) == 2);
        var moved = CellSteps.Orthogonal.Select(step => middle + step).First(eggs.Contains);
        var free = CellSteps
            .Orthogonal.Select(step => middle + step)
            .First(cell => board.GetLand(cell) is { IsLocked: false, Child: null, Claim: null });
        game.Drag(from: moved, to: free);
        game.Settle();
    }

    public static IEnumerable<Vector2Int> EggCells(GameDriver game) =>
        game
            .App.Scenes.FindAll<Item>()
            .Where(item => item.data?.id == Egg && item.GetParentLand() is { IsLocked: false })
            .Select(item => item.GetParentLand()!.Position);

    /// <summary>A foal dropped in front of the camera, as if it had just hatched there.</summary>
    public static void SpawnFoal() =>
        Hub.gridDataManager.SpawnActorStanding((ActorData)Definition(Foal), new(Hub.mainCameraTransform.Position, 0));
}
