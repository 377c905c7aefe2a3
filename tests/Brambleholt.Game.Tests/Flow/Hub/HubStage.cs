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
        var hub = scene.Roots.First(root => root.Tag == GameLogicManager.Tag).Add(new GameLogicManager());
        LinkBoard(hub, scene.Roots.FirstOrDefault(root => root.Name == BoardName));
    }

    const string BoardName = "Board";

    /// <summary>The board's own managers on one node, as a board scene places them beside its hub.</summary>
    public static Node Board() => new BoardManagers().OnOneNode(BoardName);

    /// <summary>A scene links its hub to the board it carries by hand, not by tag.</summary>
    static void LinkBoard(GameLogicManager hub, Node? board)
    {
        if (board is not null)
            BoardManagers.On(board).LinkTo(hub);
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
