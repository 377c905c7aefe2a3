using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics.Tiles;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Animation;
using Brambleholt.Game.Presentation.Particles;

namespace Brambleholt.Game.Tests.Boards.State;

/// <summary>A board scene built in code: the hub, the catalogue, the board, its geometry and two elevations.</summary>
sealed class BoardStateFixture : IDisposable
{
    /// <summary>How much higher each layer of a board stands than the one below it.</summary>
    const float ElevationRise = 0.3f;

    public readonly GameDriver Game;
    public readonly GameLogicManager Hub = new();
    public readonly Data_Manager Catalogue = new();
    public readonly GridStateManager Board = new();
    public readonly GridDataManager Geometry = new();
    public readonly LevelManager Layout = new();
    public readonly GridInteraction Config = new();

    /// <summary>The main camera, which the hub takes as it is created.</summary>
    public readonly Camera Camera = new Camera { Size = 5 }.Tagged(Camera.MainTag);

    public BoardStateFixture(
        Action<BoardStateFixture>? prepare = null,
        float frameSeconds = 1f / 60,
        bool atMap = false,
        IEnumerable<EntityData>? definitions = null
    )
    {
        Game = GameDriver.Start(new() { Entry = _ => { }, FrameSeconds = frameSeconds });
        Hub.sceneName = "Level_1";
        Hub.gridStateManager = Board;
        Hub.gridDataManager = Geometry;
        Hub.gridInteraction = Config;
        Hub.levelManager = Layout;
        Hub.data_Manager = Catalogue;
        Hub.mainCamera = Camera;
        Hub.particlesManager = new ParticlesManager();
        Hub.animationManager = new AnimationManager();
        Catalogue.AllEntityData = [.. definitions ?? []];
        Config.activeItemTemplate = () => new Item();
        Config.bubbleActor = new ActorData
        {
            id = "bubbleActor",
            actorType = Brambleholt.Game.Entities.Actors.ActorType.Bubble,
        };
        Config.bubbleChest = new ActorData
        {
            id = "bubbleChest",
            actorType = Brambleholt.Game.Entities.Actors.ActorType.Bubble,
        };
        Config.activeActorTemplate = () => new Brambleholt.Game.Entities.Actors.Actor();
        prepare?.Invoke(this);

        Layout.Elevations = [Layer(0), Layer(1)];
        Layout.Node.With([.. Layout.Elevations.Select(layer => layer.Node)]);
        var scene = new Node("Board scene").With(
            Hub.Tagged(GameLogicManager.Tag),
            Catalogue.Tagged(Data_Manager.Tag),
            Camera.Node,
            Hub.particlesManager.Node,
            Hub.animationManager.Node,
            Config.Node,
            Layout.Node,
            Geometry.Node,
            Board.Node
        );
        if (atMap)
            OpenMap(scene);
        else
            Game.App.Scenes.Active.Add(scene);
    }

    /// <summary>The hub knows the map by its scene's name, so the board goes into a scene of that name.</summary>
    void OpenMap(Node scene)
    {
        Game.App.Scenes.Source = new OneScene(GameLogicManager.MapScene, scene);
        Game.App.Scenes.Load(GameLogicManager.MapScene);
    }

    sealed class OneScene(string name, Node content) : ISceneSource
    {
        public bool Contains(string scene) => scene == name;

        public void Build(Scene scene) => scene.Add(content);
    }

    Elevation Layer(int index)
    {
        var grid = new CellGrid();
        grid.Node.Position = new(0, ElevationRise * index);
        return new Elevation
        {
            grid = grid,
            land = new TileMap(grid),
            items = new TileMap(grid),
            landBase = new TileMap(grid),
        }.With(grid.Node);
    }

    /// <summary>
    /// A land cell on a layer, registered with the board. It stays out of the scene, so that it never runs a start
    /// step of its own: what the census hears of it is what the test tells it.
    /// </summary>
    public Land AddLand(int x, int y, int elevation = 0)
    {
        var land = new Land
        {
            position = new(x, y),
            elevation = Layout.Elevations[elevation],
            elevationIndex = elevation,
        };
        Board.RegisterLand(land);
        return land;
    }

    public void AddLands(int fromX, int toX, int fromY, int toY, int elevation = 0)
    {
        for (var x = fromX; x <= toX; x++)
        for (var y = fromY; y <= toY; y++)
            AddLand(x, y, elevation);
    }

    /// <summary>A healthy cell as the census hears of it.</summary>
    public void ReportHealthy(Land land) => Board.Notify(GridStateManager.Event.HEALTHY_LAND_ADDED, land, true);

    public void Dispose() => Game.Dispose();
}
