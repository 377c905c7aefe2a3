namespace Brambleholt.Game.Screens.Map;

/// <summary>
/// Builds the campaign map scene from its file: the hub, the map screen and the few screens of the shell that the map
/// uses. Every other scene is left to the scenes behind it.
/// </summary>
public sealed class MapScenes(ISceneSource others) : ISceneSource
{
    public bool Contains(string name) =>
        name == GameLogicManager.MapScene ? ContentFolder.Current.Exists(MapFile.Path) : others.Contains(name);

    public void Build(Scene scene)
    {
        if (scene.Name != GameLogicManager.MapScene)
        {
            others.Build(scene);
            return;
        }
        try
        {
            BuildMap(scene);
        }
        catch (ContentException problem)
        {
            Log.Error(problem.Message);
        }
    }

    static void BuildMap(Scene scene)
    {
        // The whole file is read before the scene holds anything, so that a mistake leaves it empty.
        var file = MapFile.Read(ContentFolder.Current);
        KeepManagers();
        var levels = ContentCatalogue.Current.Levels.ToDictionary(level => level.levelID);

        scene.Add(Hub());
        var map = Map_Gui.Create(file, levels.GetValueOrDefault);
        scene.Add(map.Node);
        var shell = Screens();
        scene.Add(shell.Node);
        scene.Add(TextColorManager.Create().Node);
        var labels = new Node(Localization_Map.Tag) { Tag = Localization_Map.Tag };
        scene.Add(
            labels
                .Add(
                    new Localization_Map
                    {
                        map_Gui = map,
                        settings_Gui = shell.settings_Gui,
                        energyInfo_Gui = shell.energyInfo_Gui,
                        shop_Gui = shell.shop_Gui,
                        settingsCloud_Gui = shell.settingsCloud_Gui,
                    }
                )
                .Node
        );
    }

    static Node Hub()
    {
        var root = new Node("Managers") { Tag = GameLogicManager.Tag };
        root.Add(new GameLogicManager { sceneName = GameLogicManager.MapScene });
        return root;
    }

    /// <summary>
    /// The shell with only what the map shows: the top bar, settings, the quit question, the energy panel, the shop,
    /// the cloud account and the dialogs.
    /// </summary>
    static Ui_Manager Screens()
    {
        var (ui, screens, front) = Ui_Manager.CreateEmpty();
        ui.top_Gui = screens.Screen(Top_Gui.Create());
        // The map has no score: its own energy stands where a board's score would.
        ui.top_Gui.topLeftPanel.IsActive = false;
        ui.settings_Gui = screens.Screen(Settings_Gui.Create());
        ui.exit_Gui = screens.Screen(Exit_Gui.Create());
        ui.energyInfo_Gui = screens.Screen(EnergyInfo_Gui.Create());
        ui.shop_Gui = screens.Screen(Shop_Gui.Create());
        ui.settingsCloud_Gui = screens.Screen(SettingsCloud_Gui.Create());

        ui.info_Gui = front.Screen(Info_Gui.Create());
        ui.loading_Gui = front.Screen(Loading_Gui.Create());
        return ui;
    }

    /// <summary>Opened on its own, as tests and tools do, the map makes the lasting managers and opens the saves.</summary>
    static void KeepManagers()
    {
        if (ManagersScene.AddMissing() is not { } saves)
            return;
        saves.InitializeSaves();
        saves.LoadSaves();
    }
}
