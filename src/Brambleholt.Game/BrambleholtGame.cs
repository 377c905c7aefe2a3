using Brambleholt.Game.Flow.StartUp;

namespace Brambleholt.Game;

/// <summary>The one way into the game, whichever host runs it.</summary>
public static class BrambleholtGame
{
    /// <summary>
    /// Starts the game on the first level. The loading scene is where a player's game begins; it takes this place
    /// once the windowless driver and its screenshots wait for the board rather than take the first frame.
    /// </summary>
    public static void Start(Application app) => Start(app, BoardScenes.FirstLevel);

    /// <summary>Starts the game in a scene of its own choosing, as tests and tools do.</summary>
    public static void Start(Application app, string firstScene)
    {
        // Content that breaks a rule stops the game here, with its file, line and reason.
        _ = ContentCatalogue.Current;
        app.Scenes.Source = new StartUpScenes(
            new BoardScenes(FindDefinition, id => ContentCatalogue.Current.FindChain(id))
        );
        app.Scenes.Load(firstScene);
    }

    static EntityData? FindDefinition(string id) => ContentCatalogue.Current.Find(id);
}
