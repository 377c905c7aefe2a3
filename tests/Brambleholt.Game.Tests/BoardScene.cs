using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Graphics.Tiles;
using Brambleholt.Engine.Skeletons;
using Brambleholt.Framework.Scheduling;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Animation;
using Brambleholt.Game.Presentation.Audio;
using Brambleholt.Game.Presentation.Overlays;
using Brambleholt.Game.Presentation.Overlays.Markers;
using Brambleholt.Game.Presentation.Particles;

namespace Brambleholt.Game.Tests;

/// <summary>What a test wants beside the board's own managers; each part is left out unless asked for.</summary>
sealed record BoardParts
{
    /// <summary>The pointer's handler, tagged where the hub looks for it.</summary>
    public bool Input { get; init; }

    /// <summary>The camera's rig and its manager on the main camera.</summary>
    public bool Camera { get; init; }

    /// <summary>The healing orbs and their pool.</summary>
    public bool Healing { get; init; }

    /// <summary>The overlay manager that health bars, labels and markers go through.</summary>
    public bool Overlays { get; init; }

    /// <summary>The sound player, there before the board as the game's lasting managers are.</summary>
    public bool Sound { get; init; }

    /// <summary>The selection markers of items and creatures.</summary>
    public bool Selectors { get; init; }

    /// <summary>Items made on the game's own template, with a look, in place of bare ones.</summary>
    public bool DrawnItems { get; init; }

    /// <summary>Definitions the catalogue knows.</summary>
    public IEnumerable<EntityData> Definitions { get; init; } = [];

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>The scene runs its first frame before the test begins, so that what it holds has started.</summary>
    public bool Started { get; init; }

    /// <summary>A rectangle of healthy lands from the corner cell, in place before the first step.</summary>
    public (int Width, int Height) HealthyLands { get; init; }

    /// <summary>The board opens in the map's scene, which the hub knows by name.</summary>
    public bool AtMap { get; init; }

    /// <summary>What an entity needs around it: input, overlays, sound and the selection markers.</summary>
    public static readonly BoardParts ForEntities = new()
    {
        Input = true,
        Overlays = true,
        Sound = true,
        Selectors = true,
    };

    /// <summary>What the pointer and the camera work with: input, the camera, orbs, overlays and markers.</summary>
    public static readonly BoardParts ForPointer = new()
    {
        Input = true,
        Camera = true,
        Healing = true,
        Overlays = true,
        Selectors = true,
    };

    /// <summary>What a merge talks to: the entities' parts, the camera, the orbs and drawn items.</summary>
    public static readonly BoardParts ForMerges = ForEntities with
    {
        Camera = true,
        Healing = true,
        DrawnItems = true,
        HealthyLands = (7, 2),
        Started = true,
    };

    /// <summary>The entities' parts, started, for overlays to hang on them.</summary>
    public static readonly BoardParts ForOverlays = ForEntities with { Started = true };
}

/// <summary>
/// A board scene built in code: the hub, the catalogue, the board, its geometry and two elevations, each manager
/// tagged and placed beside the hub as a board scene places it, and the parts a test asks for.
/// </summary>
sealed class BoardScene : IDisposable
{
    /// <summary>How much higher each layer of a board stands than the one below it.</summary>
    const float ElevationRise = 0.3f;

    public readonly GameDriver Game;
    public readonly GameLogicManager Hub = new();
    public readonly Data_Manager Catalogue = new();
    readonly BoardManagers managers = new();

    /// <summary>The main camera, which the hub takes as it is created.</summary>
    public readonly Camera Camera = new Camera { Size = 5 }.Tagged(Camera.MainTag);

    /// <summary>The orbs' pool, filled when <see cref="BoardParts.Healing"/> is asked for.</summary>
    public readonly ParticlePoolManager_Heal Pool = new() { startNumber = 3 };

    public readonly HealingParticleManager Orbs = new();

    public BoardScene(BoardParts? parts = null, Action<BoardScene>? prepare = null)
    {
        parts ??= new();
        Game = GameDriver.Start(new() { Entry = _ => { }, FrameSeconds = parts.FrameSeconds });
        Hub.sceneName = "Level_1";
        managers.LinkTo(Hub);
        Hub.data_Manager = Catalogue;
        Hub.mainCamera = Camera;
        Hub.particlesManager = new ParticlesManager();
        Hub.animationManager = new AnimationManager();
        Catalogue.AllEntityData = [.. parts.Definitions];
        Config.activeItemTemplate = parts.DrawnItems ? EntityTemplate.Item : () => new Item();
        Config.bubbleActor = new ActorData { id = "bubbleActor", actorType = ActorType.Bubble };
        Config.bubbleChest = new ActorData { id = "bubbleChest", actorType = ActorType.Bubble };
        Config.activeActorTemplate = () => new Actor();
        Board.scheduler = new Scheduler<Entity.Event>();
        AddParts(parts);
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
        if (parts.AtMap)
            OpenMap(scene);
        else
            Game.App.Scenes.Active.Add(scene);
        if (parts.HealthyLands is not (0, 0))
            AddHealthyLands(parts.HealthyLands.Width, parts.HealthyLands.Height);
        if (parts.Started)
            Game.Step();
    }

    void AddParts(BoardParts parts)
    {
        if (parts.Sound)
            Hub.audio_Manager = Game.App.Scenes.Active.Add(Audio_Manager.Build());
        if (parts.Camera)
        {
            Camera.Node.Add(new CameraRig(Camera));
            Hub.camera_Manager = Camera.Node.Add(new Camera_Manager());
        }
        if (parts.Healing)
        {
            Hub.particlesManager.Node.Add(Pool);
            Hub.Node.With(Orbs.Tagged(HealingParticleManager.Tag));
            Hub.healingParticleManager = Orbs;
        }
        if (parts.Selectors)
        {
            Hub.selectorPoolManagerItem = Hub.Node.Add(new SelectorPoolManager_Item());
            Hub.selectorPoolManagerActor = Hub.Node.Add(new SelectorPoolManager_Actor());
        }
        if (parts.Overlays)
        {
            Hub.worldCanvas_Manager = new WorldCanvas_Manager().Tagged(WorldCanvas_Manager.Tag);
            Hub.Node.With(Hub.worldCanvas_Manager);
        }
        if (parts.Input)
        {
            Hub.inputHandler = new InputHandler().Tagged(InputHandler.Tag);
            Hub.Node.With(Hub.inputHandler);
        }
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

    static Elevation Layer(int index)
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

    public GridStateManager Board => managers.Board;

    public GridDataManager Geometry => managers.Geometry;

    public LevelManager Layout => managers.Layout;

    public GridInteraction Config => managers.Config;

    public Scene Scene => Game.App.Scenes.Active;

    public WorldCanvas_Manager Overlays => Hub.worldCanvas_Manager;

    public CameraRig Rig => Camera.Node.Get<CameraRig>()!;

    public InputHandler Input => Hub.inputHandler;

    public CommandHandleInput Gesture => Config.cmdInput;

    /// <summary>Where the middle of the world is on the screen.</summary>
    public Vector2 ScreenOrigin => Camera.WorldToScreen(Vector2.Zero);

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

    /// <summary>Lands over a rectangle, each alive and reported healthy, as a healed board has them.</summary>
    void AddHealthyLands(int width, int height)
    {
        AddLands(0, width - 1, 0, height - 1);
        foreach (var land in Board.GetLands())
        {
            (land.logic, land.healthState) = (Hub, HealthState.ALIVE);
            ReportHealthy(land);
        }
    }

    /// <summary>The land at a cell; named, since the items are what <c>Item</c> means here.</summary>
    [System.Runtime.CompilerServices.IndexerName("Cell")]
    public Land this[int x, int y] => Board.GetLand(new(x, y))!;

    /// <summary>A new item on the game's template, initialised and left off the board.</summary>
    public Item Item(ItemData data, Vector2Int? size = null, bool isJar = false)
    {
        var item = EntityTemplate.Item();
        Scene.Add(item.Node);
        item.Init(data, autoRegister: false, isJar, size ?? Vector2Int.One, null, null, null);
        return item;
    }

    /// <summary>A tree on the game's template at a point, initialised and left off the board.</summary>
    public Item Item(float x = 0, float y = 0) => At(Item(TreeData()), x, y);

    /// <summary>An item of a tree's looks whose definition the caller changes first.</summary>
    public Item Item(Action<ItemData> change)
    {
        var data = TreeData();
        change(data);
        return Item(data);
    }

    public Actor Actor(ActorData data)
    {
        var actor = EntityTemplate.Actor();
        Scene.Add(actor.Node);
        actor.Init(data, autoRegister: false, isJar: false, Vector2Int.One, null, null, null);
        return actor;
    }

    /// <summary>A winged horse with its skeleton at a point, initialised and left off the board.</summary>
    public Actor Actor(float x = 0, float y = 0) =>
        At(
            Actor(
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

    /// <summary>A cell that starts as the board's cells do: it registers itself when the game next steps.</summary>
    public Land Land(float x = 0)
    {
        var land = new Land { position = new((int)x, 0), elevation = Layout.Elevations[0] };
        Scene.Add(land.Node);
        return At(land, x, 0);
    }

    public T Add<T>(T thing)
        where T : SceneObject => Scene.Add(thing);

    static T At<T>(T thing, float x, float y)
        where T : Component
    {
        thing.Node.Position = new(x, y);
        return thing;
    }

    /// <summary>An item placed on a cell of the board, as a spawn puts it there.</summary>
    public Item Place(ItemData kind, int x, int y) =>
        Geometry.SpawnItemAt(kind, this[x, y], true, false, null, null, false);

    /// <summary>An item in the player's hand, about to be let go.</summary>
    public Item Held(ItemData kind) => Geometry.SpawnItemAt(kind, null, true, false, null, null, false);

    /// <summary>Lets go of the item over a cell and waits for whatever follows.</summary>
    public void Drop(Item item, int x, int y)
    {
        item.Relocate(
            this[x, y],
            Vector2Int.Zero,
            CommandItemMove.MoveFlags.ATTEMPT_MERGE | CommandItemMove.MoveFlags.USER_ACTION,
            false
        );
        Game.Run(seconds: 3);
    }

    /// <summary>How many items of a definition are on the board.</summary>
    public int Count(ItemData kind) => Board.GetItems().Count(item => item.data == kind);

    /// <summary>One tick of the play clock, as the board runs it.</summary>
    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Board.scheduler.Update(++Board.CurrentPlayTime);
    }

    public void Run(float seconds) => Game.Run(seconds);

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>A definition with a tree's looks, which the caller may change.</summary>
    public static ItemData TreeData(string id = "divine_tree_1") =>
        new()
        {
            id = id,
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named(id),
        };

    /// <summary>A chain of items of one look, each merging into the next; the last merges into nothing.</summary>
    public static ItemData[] Chain(string name, int length, Vector2Int? size = null)
    {
        var chain = new ItemData[length];
        for (var level = length - 1; level >= 0; level--)
        {
            chain[level] = TreeData();
            chain[level].id = $"{name}_{level + 1}";
            chain[level].size = size ?? Vector2Int.One;
            chain[level].mergable.enabled = level < length - 1;
            chain[level].mergable.spawnEntity = level < length - 1 ? chain[level + 1] : null;
        }

        return chain;
    }

    public void Dispose() => Game.Dispose();
}

/// <summary>The board's own managers, which a board scene links its hub to by hand, not by tag.</summary>
sealed record BoardManagers(
    GridInteraction Config,
    LevelManager Layout,
    GridDataManager Geometry,
    GridStateManager Board
)
{
    public BoardManagers()
        : this(new(), new(), new(), new()) { }

    /// <summary>The managers that stand on one node.</summary>
    public static BoardManagers On(Node node) =>
        new(
            node.Get<GridInteraction>()!,
            node.Get<LevelManager>()!,
            node.Get<GridDataManager>()!,
            node.Get<GridStateManager>()!
        );

    /// <summary>All four on one node, as a board scene may place them beside its hub.</summary>
    public Node OnOneNode(string name)
    {
        var node = new Node(name);
        node.Add(Config);
        node.Add(Layout);
        node.Add(Geometry);
        node.Add(Board);
        return node;
    }

    public void LinkTo(GameLogicManager hub)
    {
        hub.gridInteraction = Config;
        hub.levelManager = Layout;
        hub.gridDataManager = Geometry;
        hub.gridStateManager = Board;
    }
}
