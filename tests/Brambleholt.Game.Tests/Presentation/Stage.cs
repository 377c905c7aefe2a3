using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Presentation;

/// <summary>An empty game to put a few board objects in and watch them move.</summary>
public sealed class Stage : IDisposable
{
    public GameDriver Game { get; } = GameDriver.Start(new() { Entry = _ => { } });

    public Scene Scene => Game.App.Scenes.Active;

    public T Add<T>(T thing)
        where T : SceneObject => Scene.Add(thing);

    public Item Item(float x = 0, float y = 0)
    {
        var item = new Item();
        item.Node.Position = new(x, y);
        return Add(item);
    }

    public Actor Actor(float x = 0, float y = 0)
    {
        var actor = new Actor();
        actor.Node.Position = new(x, y);
        return Add(actor);
    }

    public void Run(float seconds) => Game.Run(seconds);

    public void Step(int frames = 1) => Game.Step(frames);

    public void Dispose() => Game.Dispose();
}
