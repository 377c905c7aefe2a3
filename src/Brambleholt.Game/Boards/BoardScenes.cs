namespace Brambleholt.Game.Boards;

/// <summary>
/// Builds the board scenes from their level files: the scene's managers, its layers painted from the drawn grids,
/// and the cells that the layout builds from them, all before any creation callback runs.
/// </summary>
public sealed class BoardScenes(Func<string, EntityData?> findDefinition) : ISceneSource
{
    public const string LevelsFolder = "levels";
    public const string FirstLevel = "Level_1";
    const float CameraSize = 3.2f;

    public static string PathOf(string scene) => $"{LevelsFolder}/{scene}.yaml";

    public bool Contains(string name) => ContentFolder.Current.Exists(PathOf(name));

    public void Build(Scene scene)
    {
        try
        {
            BuildBoard(scene);
        }
        catch (ContentException problem)
        {
            Log.Error(problem.Message);
        }
    }

    /// <summary>Reads the board settings and every level's board, gathering every mistake, for the content check.</summary>
    public static void Check(ContentFolder content, Func<string, EntityData?> findDefinition, ContentProblems problems)
    {
        var settings = new GridInteraction();
        var reserve = 0;
        problems.Catch(() => reserve = BoardSettings.Apply(content.ReadYaml(BoardSettings.File), settings));
        var reader = Reader(findDefinition, settings, reserve);
        foreach (var level in content.List(LevelsFolder))
            problems.Catch(() => reader.Read(content.ReadYaml(level)));
    }

    void BuildBoard(Scene scene)
    {
        // All of the content is read before the scene holds anything, so that a mistake leaves it empty.
        var hub = Managers(scene.Name);
        var reserve = BoardSettings.Apply(ContentFolder.Current.ReadYaml(BoardSettings.File), hub.gridInteraction);
        hub.GuaranteedNumberOfLandSpacesEmpty = reserve;
        var level = Reader(findDefinition, hub.gridInteraction, reserve)
            .Read(ContentFolder.Current.ReadYaml(PathOf(scene.Name)));

        scene.Add(hub.Node);
        var layout = scene.Add(new LandSpace { logic = hub }.Tagged(LandSpace.Tag));
        var levels = hub.levelManager;
        for (var i = 0; i < level.ElevationCount; i++)
            levels.CreateNewElevation();
        levels.Elevations[0].seaLevel = level.SeaLevel;
        levels.waterLevel = level.SeaLevel;

        Paint(level, levels, layout);
        PlaceMarkers(level, levels, scene);

        // The layout builder stands in for a level editor: it builds the cells from the painted layers, and what
        // it knew of them is gone before play.
        layout.RefreshGrid();
        layout.RandomizeClouds();
        layout.ForgetBuild();

        scene.Add(BoardCamera(level, levels));
    }

    static LevelFile Reader(Func<string, EntityData?> findDefinition, GridInteraction settings, int reserve) =>
        new(findDefinition, new(reserve, digit => BoardSettings.HealthOfDeadGroup(settings.landHealthGroups, digit)));

    static GameLogicManager Managers(string sceneName)
    {
        var root = new Node("Managers");
        var hub = root.Add(new GameLogicManager());
        root.Tag = GameLogicManager.Tag;
        hub.sceneName = sceneName;
        hub.gridStateManager = root.Add(new GridStateManager());
        hub.gridDataManager = root.Add(new GridDataManager());
        hub.gridInteraction = new Node("GridInteraction") { Tag = GridInteraction.Tag }.Add(new GridInteraction());
        root.AddChild(hub.gridInteraction.Node);
        hub.levelManager = root.Add(new LevelManager());
        hub.inputHandler = root.Add(new InputHandler());
        hub.healingParticleManager = root.Add(new HealingParticleManager());
        hub.camera_Manager = root.Add(new Camera_Manager());
        hub.animationManager = root.Add(new AnimationManager());
        hub.particlesManager = root.Add(new ParticlesManager());
        hub.audio_Manager = root.Add(new Audio_Manager());
        hub.worldCanvas_Manager = root.Add(new WorldCanvas_Manager());
        hub.gridStateManager.logic = hub;
        Configure(hub.gridInteraction);
        return hub;
    }

    /// <summary>The board's looks and templates; its numbers and tables come from the board file.</summary>
    static void Configure(GridInteraction settings)
    {
        settings.activeLandTemplate = LandLooks.LandTemplate;
        settings.activeLockedLandTemplate = LandLooks.LockedOverlay;
        settings.activeLockedLandEventTemplate = LandLooks.LockedOverlay;
        settings.lockedGrassTile = LandLooks.LockedGrass();
        settings.lockedEventKey = LandLooks.KeyMarker();
        settings.lockedEventClouds = LandLooks.LockClouds();
        settings.landbaseTypes = [LandLooks.Rock()];
    }

    static void Paint(LevelLayout level, LevelManager levels, LandSpace layout)
    {
        var grass = LandLooks.Grass();
        foreach (var cell in level.Cells)
        {
            levels.Elevations[cell.Elevation].land[cell.Position] = grass;
            if (CellParams(cell) is { } cellParams)
                layout.gridParams[cell.Position] = cellParams;
        }
        foreach (var piece in level.Pieces.Where(piece => piece.IsPainted))
        {
            var data = (ItemData)piece.Definition;
            var layer = levels.Elevations[piece.Elevation];
            layer.items[piece.Anchor] = new ItemTile { data = data };
            layout.RegisterItemData(piece.Anchor, data, layer);
        }
    }

    static SCellParams? CellParams(LayoutCell cell)
    {
        var cellParams = new SCellParams
        {
            position = cell.Position,
            landState = cell.State,
            landHealthNeeded = cell.HealthNeeded,
            isLocked = cell.IsLocked,
            lockUID = cell.LockUID,
            isKey = cell.Key is not null,
            keyUID = cell.Key?.Opens ?? 0,
            keyItemData = cell.Key?.Item,
        };
        return cellParams.IsSuperfluous ? null : cellParams;
    }

    /// <summary>What is not painted stands as a marker where it starts: creatures, bubbles, items with contents.</summary>
    static void PlaceMarkers(LevelLayout level, LevelManager levels, Scene scene)
    {
        foreach (var piece in level.Pieces.Where(piece => !piece.IsPainted))
        {
            var grid = levels.Elevations[piece.Elevation].items.Grid;
            var offset = piece.Definition is ItemData item ? ItemTile.GetOffsetSize(grid, item.size) : default;
            var marker = new Node($"EntityInfo {piece.Definition.id}")
            {
                Position = grid.CellToWorld(piece.Anchor) + offset,
            };
            marker.Add(
                new EntityInfo
                {
                    baseData = piece.Definition,
                    premiumEntity = piece.Premium,
                    entityInfoGUID = piece.Guid,
                    childrenOverride = [.. piece.Contents],
                }
            );
            scene.Add(marker);
        }
    }

    /// <summary>The camera looks at the middle of the board.</summary>
    static Camera BoardCamera(LevelLayout level, LevelManager levels)
    {
        var centres = level
            .Cells.Select(cell => levels.Elevations[cell.Elevation].grid.CellToWorld(cell.Position))
            .ToList();
        var middle =
            centres.Count == 0 ? default : (centres.Aggregate(Vector2.Min) + centres.Aggregate(Vector2.Max)) / 2;
        return new Camera { Size = CameraSize, Node = { Position = middle } }
            .Tagged(Camera.MainTag)
            .With(Sky());
    }

    static Node Sky() =>
        new SpriteRenderer(Sprite.Named("sky_day"))
        {
            Size = new(16, 9),
            SortingLayer = SortingLayer.Sky,
            SortingOrder = -1,
        };
}
