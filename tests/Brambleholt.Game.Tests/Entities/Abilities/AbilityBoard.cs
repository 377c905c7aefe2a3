namespace Brambleholt.Game.Tests.Entities.Abilities;

/// <summary>A drawn board whose legend may name definitions written for the test, beside the game's own.</summary>
static class AbilityBoard
{
    public static GameDriver Open(string items, string definitions, string legend)
    {
        var game = GameDriver.OnBoard(
            items,
            legend: legend,
            setup: new()
            {
                Configure = host => host with { Content = host.Content.With("entities/test.yaml", definitions) },
            }
        );
        game.Settle();
        return game;
    }
}
