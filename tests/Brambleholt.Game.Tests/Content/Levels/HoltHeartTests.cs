using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Game.Tests.Content.Levels;

/// <summary>
/// The heart of the holt opens at the grove's point, where the toolbox and the warden's scroll stand among creatures:
/// the first things a newcomer taps there must answer over their whole picture, not give the tap to a creature.
/// </summary>
public sealed class HoltHeartTests
{
    const string Scene = "Level_85";

    /// <summary>Points of a picture, as fractions of its width and height: low, middle, high, left and right.</summary>
    public static TheoryData<float, float> OverThePicture =>
        new()
        {
            { 0.5f, 0.3f },
            { 0.5f, 0.5f },
            { 0.5f, 0.75f },
            { 0.3f, 0.5f },
            { 0.7f, 0.5f },
        };

    [Theory]
    [MemberData(nameof(OverThePicture))]
    public void The_toolbox_at_the_start_takes_a_tap_anywhere_on_its_picture(float across, float up)
    {
        using var game = Open();
        var toolbox = game.One("toolbox_1");

        game.Tap(OnPicture(game, toolbox, across, up));
        game.Run(1);

        Assert.Same(toolbox, GameLogicManager.instance!.entitySelected);
        Assert.Same(toolbox, game.Find<WorldCanvas_Manager>().ToolboxGO?.activeToolbox);
    }

    [Theory]
    [MemberData(nameof(OverThePicture))]
    public void The_scroll_at_the_start_tells_its_lesson_at_a_tap_anywhere_on_its_picture(float across, float up)
    {
        using var game = Open();
        var scroll = game.One("tutorial_scroll_1");

        game.Tap(OnPicture(game, scroll, across, up));
        game.Step();

        Assert.True(game.Find<Message_Gui>().thisPanel.IsActiveInHierarchy);
    }

    static GameDriver Open()
    {
        var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, Scene) });
        game.Step(3);
        return game;
    }

    /// <summary>A point of the item's picture, as fractions of its width and height from its lower left corner.</summary>
    static Vector2 OnPicture(GameDriver game, Item item, float across, float up)
    {
        game.App.MakeCurrent();
        var bounds = item.spriteRenderer!.Bounds;
        var size = bounds.Max - bounds.Min;
        return Camera.Main!.WorldToScreen(bounds.Min + new Vector2(size.X * across, size.Y * up));
    }
}
