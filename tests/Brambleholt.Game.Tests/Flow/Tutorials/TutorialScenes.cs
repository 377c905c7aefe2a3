using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>Opens the tutorial scenes, and reads what their lessons keep and show.</summary>
static class TutorialScenes
{
    public static GameDriver Open(string scene, GameSetup? setup = null) =>
        GameDriver.Start((setup ?? new()) with { Entry = app => BrambleholtGame.Start(app, scene) });

    /// <summary>Opens a scene drawn here, in place of the one of that name, so that a lesson meets the board it needs.</summary>
    public static GameDriver OpenFixture(string scene, string level) =>
        Open(
            scene,
            new() { Configure = host => host with { Content = host.Content.With(BoardScenes.PathOf(scene), level) } }
        );

    /// <summary>Moves the camera away, as a player or a saved run might.</summary>
    public static void SetView(GameDriver game, Vector2 position, float size)
    {
        game.App.MakeCurrent();
        Camera_Manager.RigOf(GameLogicManager.instance)?.JumpTo(position);
        Camera_Manager.RigOf(GameLogicManager.instance)?.SetSize(size);
        game.Step();
    }

    /// <summary>Opens the scene again in the same game, as a later visit does.</summary>
    public static void Reopen(GameDriver game, string scene)
    {
        game.App.Scenes.Load(scene);
        game.Step(3);
    }

    public static string Step(string scene) => Saves_Extra.LoadExtra(scene).levelExtraStep;

    /// <summary>Whether the main bar and the item bar are up, as a lesson leaves them.</summary>
    public static bool HudShows(GameDriver game)
    {
        game.App.MakeCurrent();
        var ui = GameLogicManager.instance!.ui_Manager!;
        return ui.main_Gui!.thisCanvas.IsEnabled && ui.itemSelectionInfo_Gui!.thisPanel.IsActive;
    }

    /// <summary>Where the board's camera looks, rounded to what content writes, and its size.</summary>
    public static (Vector2 Position, float Size) View(GameDriver game)
    {
        game.App.MakeCurrent();
        var camera = Camera.Main!;
        var at = camera.Node.Position;
        return (new(MathF.Round(at.X, 2), MathF.Round(at.Y, 2)), MathF.Round(camera.Size, 2));
    }

    /// <summary>Reads the message box to its end as a player does, tapping its next button on every page.</summary>
    public static void CloseMessage(GameDriver game)
    {
        game.App.MakeCurrent();
        var box = GameLogicManager.instance!.ui_Manager!.message_Gui!;
        Assert.True(box.thisPanel.IsActiveInHierarchy, "the message box is not open");
        for (var pages = box.MessagesValues.Length; pages > 0 && box.thisPanel.IsActiveInHierarchy; pages--)
        {
            game.TapWhenReady(box.nextMessage_Btn);
            game.Step();
        }
        Assert.False(box.thisPanel.IsActiveInHierarchy, "the message box stays open after its last page");
    }

    public static void CloseMessageIfOpen(GameDriver game)
    {
        game.App.MakeCurrent();
        if (GameLogicManager.instance?.ui_Manager?.message_Gui?.thisPanel.IsActiveInHierarchy == true)
            CloseMessage(game);
    }
}
