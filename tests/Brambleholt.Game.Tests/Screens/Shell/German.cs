namespace Brambleholt.Game.Tests.Screens.Shell;

/// <summary>A game with no scene, whose second language has only the texts that a test gives it.</summary>
static class German
{
    public static GameDriver Start(string texts) =>
        GameDriver.Start(
            new()
            {
                Entry = _ => { },
                Configure = host =>
                    host with
                    {
                        Content = host.Content.WithoutFolder("text/german").With("text/german/shell.yaml", texts),
                    },
            }
        );
}
