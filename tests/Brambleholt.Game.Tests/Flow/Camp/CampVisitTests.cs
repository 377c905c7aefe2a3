using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class CampVisitTests
{
    const int IntroStops = 4;
    const string Egg = "pegasus_1";
    const string Foal = "pegasus_2";

    [Fact]
    public void A_player_back_from_the_introductions_enters_the_camp_opens_its_first_land_and_returns_to_the_map()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
        );
        Save_Manager.campaignMapValues.campaignMapIndex = IntroStops;
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);

        EnterCamp(game);
        var first = ShownPanel();
        Assert.Equal(
            (UnlockLand_Manager.QuestsPower, "0/2"),
            (first.unlockPower, first.unlockLandTitleDescription_Txt.Text)
        );
        game.Tap(PanelOnScreen(first));
        Assert.True(Hub.gridStateManager.HasLockedLand(first.unlockPower));

        HatchEggs(game);
        HatchEggs(game);
        Assert.Equal(2, Hub.GetAllCreaturePower());
        BackToMap(game);
        EnterCamp(game, scrollBack: true);

        first = ShownPanel();
        Assert.Equal("2/2", first.unlockLandTitleDescription_Txt.Text);
        Assert.True(first.checkMark.IsActive);
        game.Tap(PanelOnScreen(first));
        game.RunUntil(() => !Hub.gridStateManager.HasLockedLand(first.unlockPower), description: "the land to open");
        game.Run(2);

        Assert.True(first.isUsed);
        Assert.False(first.Node.IsActive);
        var next = Hub.unlockLand_Managers.Where(panel => panel.Node.IsActive).Select(panel => panel.unlockPower);
        Assert.Contains(UnlockLand_Manager.CreaturesButtonPower, next);
        BackToMap(game);
    }

    static GameLogicManager Hub => GameLogicManager.instance!;

    static UnlockLand_Manager ShownPanel() => Hub.unlockLand_Managers.Single(panel => panel.Node.IsActive);

    static void EnterCamp(GameDriver game, bool scrollBack = false)
    {
        var map = game.Find<Map_Gui>();
        game.Run(2);
        // Once the camp has been visited the map moves on to the next stop, and the camp lies to its left.
        if (scrollBack)
        {
            game.Run(4);
            game.Drag(from: new Vector2(300, 600), to: new Vector2(700, 600), frames: 60);
            game.Run(1);
        }
        game.Tap(map.campOverlay_Btn!);
        game.Tap(map.campOverlay_Btn!);
        game.RunUntil(() => IsRunning(game, GameLogicManager.CampScene), description: "the camp's board to run");
        game.Run(3);
    }

    static void BackToMap(GameDriver game)
    {
        game.Tap(Hub.ui_Manager!.top_Gui!.map_Btn);
        game.RunUntil(() => game.App.Scenes.Active.Name == GameLogicManager.MapScene, description: "the map to open");
        game.Step(2);
    }

    static bool IsRunning(GameDriver game, string scene) =>
        game.App.Scenes.Active.Name == scene
        && GameLogicManager.instance?.gridStateManager?.creationState == GridStateManager.LevelCreationState.Running;

    static Vector2 PanelOnScreen(UnlockLand_Manager panel) =>
        Brambleholt.Engine.Cameras.Camera.Main!.WorldToScreen(panel.Node.Position);

    /// <summary>Moves one egg of a group of three beside the other two, which hatches the group into a foal.</summary>
    static void HatchEggs(GameDriver game)
    {
        var board = GameLogicManager.instance!.gridStateManager;
        var foals = game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == Foal);
        var eggs = game
            .App.Scenes.FindAll<Item>()
            .Where(item => item.data?.id == Egg)
            .Select(item => item.GetParentLand()!.Position)
            .ToHashSet();
        var middle = eggs.First(cell => CellSteps.Orthogonal.Count(step => eggs.Contains(cell + step)) == 2);
        var moved = CellSteps.Orthogonal.Select(step => middle + step).First(eggs.Contains);
        var free = CellSteps
            .Orthogonal.Select(step => middle + step)
            .First(cell => board.GetLand(cell) is { IsLocked: false, Child: null, Claim: null });

        game.Drag(from: moved, to: free);
        game.Settle();

        Assert.Equal(foals + 1, game.App.Scenes.FindAll<Actor>().Count(actor => actor.data?.id == Foal));
    }
}
