using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Flow.Hub;

/// <summary>Runs the game on scenes built here, each holding a hub and whatever a test puts beside it.</summary>
sealed class HubStage : ISceneSource, IDisposable
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];

    public HubStage() => Game = GameDriver.Start(new() { Entry = app => app.Scenes.Source = this });

    public GameDriver Game { get; }

    public GameLogicManager Hub => GameLogicManager.instance ?? throw new InvalidOperationException("No hub runs.");

    /// <summary>Loads a scene of that name with a hub and the given nodes, and lets it start.</summary>
    public GameLogicManager Open(string name, params Func<Node>[] beside)
    {
        scenes[name] = () => [new Node("Hub") { Tag = GameLogicManager.Tag }, .. beside.Select(make => make())];
        Game.App.Scenes.Load(name);
        Game.Step(2);
        return Hub;
    }

    public bool Contains(string name) => scenes.ContainsKey(name);

    public void Build(Scene scene)
    {
        foreach (var node in scenes[scene.Name]())
            scene.Add(node);
        scene.Roots.First(root => root.Tag == GameLogicManager.Tag).Add(new GameLogicManager());
    }

    public void Dispose() => Game.Dispose();

    /// <summary>A node that carries a new <typeparamref name="T"/> under the tag it is found by.</summary>
    public static Func<Node> Tagged<T>(string tag)
        where T : Component, new() =>
        () =>
        {
            var node = new Node(typeof(T).Name) { Tag = tag };
            node.Add(new T());
            return node;
        };
}
