namespace Brambleholt.Game;

/// <summary>The one way into the game, whichever host runs it.</summary>
public static class BrambleholtGame
{
    public static void Start(Application app)
    {
        // Content that breaks a rule stops the game here, with its file, line and reason.
        _ = ContentCatalogue.Current;
        app.Scenes.Source = new Showcase();
        app.Scenes.Load(Showcase.Name);
    }
}
