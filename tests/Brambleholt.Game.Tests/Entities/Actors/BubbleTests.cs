using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Actors;

public sealed class BubbleTests
{
    static GameDriver OnLevel(string scene) =>
        GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, scene) });

    static List<Actor> Bubbles(GameDriver game)
    {
        game.App.MakeCurrent();
        return [.. game.App.Scenes.FindAll<Actor>().Where(actor => actor.data?.IsBubbleActor == true)];
    }

    static int OnLand(GameDriver game, string id)
    {
        game.App.MakeCurrent();
        return game
            .App.Scenes.FindAll<Item>()
            .Count(item => item.data.id == id && item is { HasParent: true, Registered: true });
    }

    static Vector2 OnScreen(Actor actor) => Camera.Main!.WorldToScreen(actor.GetObjectRendererRealWordPos().Flat());

    [Fact]
    public void The_bubble_of_the_third_level_opens_at_a_tap_and_lets_its_chalice_out_onto_the_land()
    {
        using var game = OnLevel("Level_3");
        game.Settle();
        var bubble = Assert.Single(Bubbles(game));
        Assert.Equal("chalice_1", Assert.Single(bubble.children).entityData.id);
        var before = OnLand(game, "chalice_1");

        game.Tap(OnScreen(bubble));
        game.Settle();

        Assert.Empty(Bubbles(game));
        Assert.Equal(before + 1, OnLand(game, "chalice_1"));
    }
}
