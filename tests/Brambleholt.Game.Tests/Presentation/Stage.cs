using Brambleholt.Engine.Skeletons;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Presentation;

/// <summary>A game with the least of a board in it, to put a few board objects in and watch them move.</summary>
public sealed class Stage : IDisposable
{
    readonly BoardScene board = new(BoardParts.ForEntities);

    public GameDriver Game => board.Game;

    public Scene Scene => Game.App.Scenes.Active;

    public GameLogicManager Logic => board.Hub;

    public T Add<T>(T thing)
        where T : SceneObject => Scene.Add(thing);

    public Item Item(float x = 0, float y = 0) => Place(board.Item(BoardScene.TreeData()), x, y);

    /// <summary>An item of a tree's looks whose definition the caller changes first.</summary>
    public Item Item(Action<ItemData> change)
    {
        var data = BoardScene.TreeData();
        change(data);
        return board.Item(data);
    }

    public Actor Actor(float x = 0, float y = 0) =>
        Place(
            board.Actor(
                new ActorData
                {
                    id = "pegasus_2",
                    actorType = ActorType.Agent,
                    displayType = DisplayType.Skeleton,
                    skeletonData = Figure.Named("pegasus_2"),
                }
            ),
            x,
            y
        );

    public void Run(float seconds) => Game.Run(seconds);

    public void Step(int frames = 1) => Game.Step(frames);

    public void Dispose() => board.Dispose();

    static T Place<T>(T entity, float x, float y)
        where T : Component
    {
        entity.Node.Position = new(x, y);
        return entity;
    }
}
