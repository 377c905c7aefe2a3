using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Tests.Screens.Map;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>What a player does at the camp, with the pointer alone: enter it, read its lesson, pan, tap, hatch.</summary>
static class CampTutorialPlayer
{
    /// <summary>How close to an entity, on screen, a press would pick it up instead of panning the board.</summary>
    const float EntityReach = 90;

    const int IntroStops = 4;

    static GameLogicManager Hub => GameLogicManager.instance!;

    public static Message_Gui Messages => Hub.ui_Manager!.message_Gui!;

    public static bool IsAtCamp(GameDriver game) =>
        game.App.Scenes.Active.Name == GameLogicManager.CampScene
        && GameLogicManager.instance?.gridStateManager?.creationState == GridStateManager.LevelCreationState.Running;

    /// <summary>A new player on the map, back from the four introductions.</summary>
    public static GameDriver StartOnMapAfterIntroductions()
    {
        var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) });
        Save_Manager.campaignMapValues.campaignMapIndex = IntroStops;
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);
        return game;
    }

    /// <summary>Taps the camp on the map; the first tap shows its name, the second goes in.</summary>
    public static void EnterCamp(GameDriver game, bool scrollBack = false)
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
        game.TapCampToEnter();
        game.RunUntil(() => IsAtCamp(game), description: "the camp's board to run");
        game.Run(3);
    }

    public static void BackToMap(GameDriver game)
    {
        game.Tap(Hub.ui_Manager!.top_Gui!.map_Btn);
        game.RunUntil(() => game.App.Scenes.Active.Name == GameLogicManager.MapScene, description: "the map to open");
        game.Step(2);
    }

    /// <summary>Turns every page of the open message with its next button; each page has its words and picture.</summary>
    public static void ReadEveryPage(GameDriver game, Action<int>? onPage = null)
    {
        game.Step();
        Assert.True(Messages.thisPanel.IsActiveInHierarchy, "no message is open");
        for (var page = 0; Messages.thisPanel.IsActiveInHierarchy; page++)
        {
            Assert.True(page < Messages.MessagesValues.Length, "the message box outlasts its pages");
            Label[] texts = [Messages.messageTitle_Txt, Messages.message_Txt, Messages.messageImageTitle_Txt];
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text.Text)));
            Assert.NotNull(Messages.MessagesValues[page].message_Sp);
            onPage?.Invoke(page);
            game.TapWhenReady(Messages.nextMessage_Btn);
            game.Step();
        }
    }

    /// <summary>Pans the board as a player does, until the point is mid-screen and clear of the HUD, and taps it.</summary>
    public static void TapInView(GameDriver game, Vector2 world)
    {
        PanTo(game, world);
        game.Tap(Camera.Main!.WorldToScreen(world));
    }

    /// <summary>
    /// Brings a sign into the middle of the screen and taps it where it then stands: a sign that was lowered clear of
    /// the counters rises back over its land as the view comes over it.
    /// </summary>
    public static void TapInView(GameDriver game, Node sign)
    {
        PanTo(game, sign.Position);
        game.Tap(Camera.Main!.WorldToScreen(sign.Position));
    }

    /// <summary>Drags the board until a point of the world stands in the middle of the screen.</summary>
    static void PanTo(GameDriver game, Vector2 world)
    {
        var middle = (Vector2)Screen.Current.Size / 2;
        var from = FreeSpot(game);
        game.Drag(from, from + middle - Camera.Main!.WorldToScreen(world), frames: 40);
        game.Run(1);
    }

    /// <summary>Moves one egg of a group of three beside the other two, which hatches the group.</summary>
    public static void HatchEggs(GameDriver game, string egg)
    {
        var board = Hub.gridStateManager;
        var eggs = game
            .App.Scenes.FindAll<Item>()
            .Where(item => item.data?.id == egg && item.IsActive)
            .Select(item => item.GetParentLand()!.Position)
            .ToHashSet();
        var middle = eggs.First(cell => CellSteps.Orthogonal.Count(step => eggs.Contains(cell + step)) == 2);
        var moved = CellSteps.Orthogonal.Select(step => middle + step).First(eggs.Contains);
        var free = CellSteps
            .Orthogonal.Select(step => middle + step)
            .First(cell => board.GetLand(cell) is { IsLocked: false, Child: null, Claim: null });
        // Eggs on land that has just opened may stand beyond the view, or under the bars at its edge: the player
        // drags them into the open first.
        var screen = new Box(Vector2.Zero, Screen.Current.Size);
        if (
            !new[] { moved, free }.All(cell =>
                Camera.Main!.WorldToScreen(board.GetLand(cell)!.WorldPos.Flat()) is var point
                && screen.Contains(point)
                && HitTest.At(point) is null
            )
        )
            PanTo(game, board.GetLand(middle)!.WorldPos.Flat());
        game.Drag(from: moved, to: free);
        game.Settle();
    }

    /// <summary>A point of the screen that no control covers and no entity stands near: pressing it pans the board.</summary>
    static Vector2 FreeSpot(GameDriver game)
    {
        var size = (Vector2)Screen.Current.Size;
        var entities = game
            .App.Scenes.FindAll<Entity>()
            .Select(entity => Camera.Main!.WorldToScreen(entity.WorldPos.Flat()));
        var taken = entities.ToList();
        for (var y = 0.3f; y < 0.8f; y += 0.1f)
        for (var x = 0.15f; x < 0.6f; x += 0.05f)
        {
            var point = size * new Vector2(x, y);
            if (HitTest.At(point) is null && taken.All(at => Vector2.Distance(at, point) > EntityReach))
                return point;
        }
        throw new InvalidOperationException("no free spot to pan the board from");
    }
}
