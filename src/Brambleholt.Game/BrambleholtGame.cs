namespace Brambleholt.Game;

/// <summary>The one way into the game, whichever host runs it.</summary>
public static class BrambleholtGame
{
    /// <summary>
    /// Starts the game where a player's game begins: the loading scene, which starts the lasting managers and opens
    /// the scene the player last quit in, or the first level for a new player.
    /// </summary>
    public static void Start(Application app) => Start(app, LoadingScene.Name);

    /// <summary>Starts the game in a scene of its own choosing, as tests and tools do.</summary>
    public static void Start(Application app, string firstScene)
    {
        // Content that breaks a rule stops the game here, with its file, line and reason.
        _ = ContentCatalogue.Current;
        _ = BuildSettings.Current;
        app.Scenes.Source = new StartUpScenes(
            new MapScenes(new BoardScenes(FindDefinition, id => ContentCatalogue.Current.FindChain(id)))
        );
        app.Scenes.Load(firstScene);
    }

    static EntityData? FindDefinition(string id) => ContentCatalogue.Current.Find(id);
}
