using Brambleholt.Game.Presentation.Sky;

namespace Brambleholt.Game.Boards;

/// <summary>
/// Builds the board scenes from their level files: the scene's managers, its layers painted from the drawn grids,
/// and the cells that the layout builds from them, all before any creation callback runs.
/// </summary>
public sealed class BoardScenes(Func<string, EntityData?> findDefinition, Func<string, Chain?> findChain) : ISceneSource
{
    public const string LevelsFolder = "levels";
    public const string FirstLevel = "Level_1";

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

    /// <summary>
    /// Reads the board settings and every level's board, gathering every mistake, for the content check. Hands back
    /// the shared settings, or null when the board file itself was refused.
    /// </summary>
    public static GridInteraction? Check(
        ContentFolder content,
        Func<string, EntityData?> findDefinition,
        Func<string, Chain?> findChain,
        ContentProblems problems,
        ArtLibrary? art = null
    )
    {
        var settings = new GridInteraction();
        var reserve = 0;
        var read = false;
        problems.Catch(() =>
        {
            reserve = BoardSettings.Apply(
                content.ReadYaml(BoardSettings.File),
                settings,
                new HealingParticleManager(),
                findDefinition,
                findChain
            );
            read = true;
        });
        problems.Catch(() => BoardSettings.ApplyHub(content.ReadYaml(BoardSettings.File), new GameLogicManager()));
        var reader = Reader(findDefinition, settings, reserve);
        foreach (var level in content.List(LevelsFolder))
            problems.Catch(() =>
            {
                var file = content.ReadYaml(level);
                BoardSettings.ApplyLevel(file, new GridInteraction(), findDefinition);
                reader.Read(file);
                if (art is not null)
                    TutorialScene.Read(file, findDefinition, art);
            });
        return read ? settings : null;
    }

    void BuildBoard(Scene scene)
    {
        // All of the content is read before the scene holds anything, so that a mistake leaves it empty.
        var hub = Managers(scene.Name);
        var reserve = BoardSettings.Apply(
            ContentFolder.Current.ReadYaml(BoardSettings.File),
            hub.gridInteraction,
            hub.healingParticleManager,
            findDefinition,
            findChain
        );
        hub.GuaranteedNumberOfLandSpacesEmpty = reserve;
        BoardSettings.ApplyHub(ContentFolder.Current.ReadYaml(BoardSettings.File), hub);
        var file = ContentFolder.Current.ReadYaml(PathOf(scene.Name));
        BoardSettings.ApplyLevel(file, hub.gridInteraction, findDefinition);
        var level = Reader(findDefinition, hub.gridInteraction, reserve).Read(file);
        var tutorial = TutorialScene.Read(file, findDefinition, ArtLibrary.Current);

        KeepManagers();
        scene.Add(hub.Node);
        var layout = scene.Add(new LandSpace { logic = hub }.Tagged(LandSpace.Tag));
        layout.Node.Position = level.Origin;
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

        scene.Add(BoardCamera(level, levels, scene.Name));
        scene.Add(Ui_Manager.Create().Node);
        DeveloperTools.AddTo(scene, hub);
        tutorial?.AddTo(scene);
        if (level.Floaters is { } floaters)
        {
            scene.Add(floaters);
            hub.floaterSpawner_Camp = floaters as FloaterSpawner_Camp;
        }
    }

    static LevelFile Reader(Func<string, EntityData?> findDefinition, GridInteraction settings, int reserve) =>
        new(findDefinition, new(reserve, digit => BoardSettings.HealthOfDeadGroup(settings.landHealthGroups, digit)));

    /// <summary>
    /// The scene's managers under the hub, each on a node of its own where the hub looks for it by tag. The camera's
    /// manager rides on the camera.
    /// </summary>
    static GameLogicManager Managers(string sceneName)
    {
        var root = new Node("Managers") { Tag = GameLogicManager.Tag };
        var hub = root.Add(new GameLogicManager());
        hub.sceneName = sceneName;
        hub.gridStateManager = root.Add(new GridStateManager());
        hub.gridDataManager = root.Add(new GridDataManager());
        hub.levelManager = root.Add(new LevelManager());
        hub.gridInteraction = Tagged(root, new GridInteraction(), GridInteraction.Tag);
        hub.inputHandler = Tagged(root, new InputHandler(), nameof(InputHandler));
        hub.healingParticleManager = Tagged(root, new HealingParticleManager(), nameof(HealingParticleManager));
        hub.animationManager = Tagged(root, new AnimationManager(), AnimationManager.Tag);
        hub.particlesManager = Tagged(root, new ParticlesManager(), ParticlesManager.Tag);
        hub.selectorPoolManagerItem = root.Add(new SelectorPoolManager_Item());
        hub.selectorPoolManagerActor = root.Add(new SelectorPoolManager_Actor());
        hub.harvestBarPoolManager = root.Add(new HarvestBarPoolManager());
        hub.progress_Manager = Tagged(root, new Progress_Manager(), Progress_Manager.Tag);
        if (sceneName == GameLogicManager.CampScene)
            hub.boostManager = Tagged(root, new BoostStartManager(), BoostStartManager.Tag);
        hub.gridStateManager.logic = hub;
        Configure(hub.gridInteraction);
        return hub;
    }

    static T Tagged<T>(Node parent, T manager, string tag)
        where T : Component
    {
        var node = new Node(tag) { Tag = tag };
        parent.AddChild(node);
        return node.Add(manager);
    }

    /// <summary>
    /// The lasting managers come with the managers' scene at start-up. A board opened on its own, as tests and tools
    /// do, makes the missing ones at once, so that they are ready before the hub looks for them, and opens the saves.
    /// </summary>
    static void KeepManagers()
    {
        if (ManagersScene.AddMissing() is not { } saves)
            return;
        saves.InitializeSaves();
        saves.LoadSaves();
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
        settings.eventLandLockTemplate = LandLooks.GroupLockCloud;
        settings.lockedPremiumCloudSprite = Sprite.Named("premium_cloud");
        settings.landbaseTypes = [LandLooks.Rock()];
        settings.arrowPointTemplate = () => MoveTargetMarker.Build().Node;
        settings.skinUnlockDummy = SkinUnlockDummy.Build;
        // A house's wake-up button shows what waking costs: a video when one is ready, else gems.
        settings.houseAdImage = Sprite.Named("icon_video");
        settings.houseGemImage = Sprite.Named("icon_gem");
    }

    static void Paint(LevelLayout level, LevelManager levels, LandSpace layout)
    {
        var surface = LandLooks.Surface(level.Surface);
        foreach (var cell in level.Cells)
        {
            levels.Elevations[cell.Elevation].land[cell.Position] = surface;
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

    /// <summary>
    /// The camera, with the rig that steers it and the manager that keeps it over the board. A level opens on the
    /// whole of its land, clear of the HUD; the camp looks at its middle, where the player's own view is restored.
    /// </summary>
    static Camera BoardCamera(LevelLayout level, LevelManager levels, string sceneName)
    {
        var centres = level
            .Cells.Select(cell => levels.Elevations[cell.Elevation].grid.CellToWorld(cell.Position))
            .ToList();
        var camera = new Camera { Size = OpeningView.UsualSize };
        var rig = camera.Node.Add(new CameraRig(camera));
        var (position, size, _) = OpeningView.Fit(
            centres,
            sceneName == GameLogicManager.CampScene ? [] : LevelHud.Covered,
            LevelHud.Clearance,
            rig.Gestures.MaxSize,
            Screen.Current.Span
        );
        (camera.Node.Position, camera.Size) = (position, size);
        camera.Node.Add(new Camera_Manager());
        return camera.Tagged(Camera.MainTag).With(Sky());
    }

    static Node Sky()
    {
        var sky = new SpriteRenderer(Sprite.Named("sky_day"))
        {
            Size = SkySize,
            SortingLayer = SortingLayer.Sky,
            SortingOrder = -1,
        }.With(SkyBox_Manager.Create(SkySize.X, SkyDrift));
        sky.Node.Add(new SkyFit { size = SkySize });
        return sky.Node;
    }

    static readonly Vector2 SkySize = new(16, 9);

    /// <summary>Sky widths a second: the front clouds cross the sky in about two minutes.</summary>
    const float SkyDrift = 0.008f;
}
