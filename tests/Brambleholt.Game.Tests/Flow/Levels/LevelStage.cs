using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>Starts the game in a level, authored or drawn by the test, and plays it by cell.</summary>
static class LevelStage
{
    public const string DrawnLevel = "Level_Test";
    public const string DrawnChallenge = "Challenge_Test";

    /// <summary>The campaign's own level, as the map would open it.</summary>
    public static GameDriver Open(string scene, GameSetup? setup = null) =>
        GameDriver.Start((setup ?? new()) with { Entry = app => BrambleholtGame.Start(app, scene) });

    /// <summary>A level of the test's own: its definition keys, then its board, with definitions of its own if any.</summary>
    public static GameDriver Drawn(
        string definition,
        string land,
        string items,
        string legend,
        string scene = DrawnLevel,
        string? entities = null
    )
    {
        var level = $"{definition}\nland: |\n{Indent(land)}\nlegend: {legend}\nitems: |\n{Indent(items)}\n";
        return Open(
            scene,
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = entities is null
                            ? host.Content.With($"levels/{scene}.yaml", level)
                            : host
                                .Content.With($"levels/{scene}.yaml", level)
                                .With("entities/test_level.yaml", entities),
                    },
            }
        );
    }

    /// <summary>Drags one item after another, each written "x,y>x,y", letting every move play out.</summary>
    public static void Play(this GameDriver game, string moves)
    {
        foreach (var move in moves.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = move.Split('>').Select(Cell).ToArray();
            game.Drag(from: ends[0], to: ends[1]);
            game.Settle();
        }
    }

    public static Progress_Manager Run(this GameDriver game) => game.Find<Progress_Manager>();

    /// <summary>Taps the start button of the challenge screen, which opens as the level does.</summary>
    public static void StartChallenge(this GameDriver game)
    {
        game.TapWhenReady(game.Find<Ui_Manager>().challenge_Gui!.challengeStart_Btn);
        game.Step();
    }

    /// <summary>Pays for the second chance on the challenge screen that offers it, with the gems the player has.</summary>
    public static void BuySecondChance(this GameDriver game)
    {
        game.TapWhenReady(game.Find<Ui_Manager>().challenge_Gui!.challengeSecondChance_Btn);
        game.Step();
    }

    static Vector2Int Cell(string text) =>
        text.Split(',').Select(int.Parse).ToArray() is [var x, var y] ? new(x, y) : default;

    static string Indent(string grid) =>
        string.Join(
            '\n',
            grid.Split('\n').Select(row => row.Trim()).Where(row => row.Length > 0).Select(row => "  " + row)
        );
}
