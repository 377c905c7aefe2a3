using Brambleholt.Engine.Storage.Authored;

namespace Brambleholt.Game.Tests.Screens.Shell;

/// <summary>A game with no scene, whose second language has only the texts that a test gives it.</summary>
static class German
{
    public static GameDriver Start(string texts) =>
        GameDriver.Start(
            new()
            {
                Entry = _ => { },
                Configure = host => host with { Content = Cleared(host.Content).With("text/german/shell.yaml", texts) },
            }
        );

    /// <summary>The content with its German files emptied, so that the texts a test gives are the only ones.</summary>
    public static ContentFolder Cleared(ContentFolder content) =>
        content.List("text/german").Aggregate(content, (folder, path) => folder.With(path, ""));
}
