using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards;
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

    /// <summary>
    /// The first part of each challenge on a small board of its own, where one drop wins: a minute on the clock and
    /// half a minute more, or three moves and three more. Its title, rewards and place on the map stay the
    /// campaign's own, so that the rules of a challenge can be played through in a few moves.
    /// </summary>
    public static GameSetup QuickChallenges(GameSetup? setup = null)
    {
        setup ??= new();
        return setup with
        {
            Configure = host =>
            {
                var configured = setup.Configure(host);
                var content = configured.Content;
                return configured with
                {
                    Content = content
                        .With($"levels/{QuickTimedPart}.yaml", Quick(content, QuickTimedPart, QuickTimedBoard))
                        .With($"levels/{QuickMovesPart}.yaml", Quick(content, QuickMovesPart, QuickMovesBoard)),
                };
            },
        };
    }

    public const string QuickTimedPart = "Challenge_1_Part_1";
    public const string QuickMovesPart = "Challenge_2_Part_1";

    /// <summary>Three little cups, joined by the drop from (0, 1) onto (1, 1).</summary>
    const string QuickTimedBoard = """
        timeLimit: 60
        timeExtra: 30
        winData: chalice_2
        winAmount: 1
        land: |
          # # # # .
          # # 1 # #
          # # # # #
          . # # # #
        legend: { c: chalice_1, t: divine_tree_1 }
        items: |
          t . . . .
          . . . t .
          c . c c .
          . . . . t
        """;

    /// <summary>Three saplings, joined by the drop from (0, 1) onto (1, 1); the cup at (2, 3) has room to wander.</summary>
    const string QuickMovesBoard = """
        actionsLimit: 3
        actionsExtra: 3
        winData: divine_tree_2
        winAmount: 1
        land: |
          . # # # #
          # # # 1 #
          # # # # #
          # # # # .
        legend: { t: divine_tree_1, c: chalice_1, o: orb_1 }
        items: |
          . . c . .
          . . . o .
          t . t t .
          . c . . .
        """;

    static readonly string[] QuickKeys =
    [
        "winData:",
        "winAmount:",
        "timeLimit:",
        "timeExtra:",
        "actionsLimit:",
        "actionsExtra:",
    ];

    /// <summary>The shipped part's definition keys, less its goal and limits, on the quick board.</summary>
    static string Quick(ContentFolder content, string scene, string board)
    {
        var keys = content
            .ReadText($"levels/{scene}.yaml")
            .Split('\n')
            .TakeWhile(line => !line.StartsWith("land:", StringComparison.Ordinal))
            .Where(line => !QuickKeys.Any(key => line.StartsWith(key, StringComparison.Ordinal)));
        return $"{string.Join('\n', keys)}\n{board}\n";
    }

    /// <summary>
    /// A campaign level with its own rules, rewards and lesson, on a small board drawn by the test in place of its own
    /// and won by one of its goal item, so that a test can reach the win in a move or two.
    /// </summary>
    public static GameDriver Shortened(string scene, string land, string items, string legend)
    {
        var path = BoardScenes.PathOf(scene);
        var rules = WithoutKeys(ContentFolder.Shipped.ReadText(path), BoardKeys);
        var level = $"{rules}\nwinAmount: 1\nland: |\n{Indent(land)}\nlegend: {legend}\nitems: |\n{Indent(items)}\n";
        return Open(scene, new() { Configure = host => host with { Content = host.Content.With(path, level) } });
    }

    /// <summary>Moves that win <see cref="SmallHill"/>: three clay cups make a bronze one beside the two that stand there.</summary>
    public const string SmallHillWin = "0,1>1,1;1,1>1,3";

    /// <summary>A campaign level on a little hill: two bronze cups, three clay ones, and its lesson's scroll at (5, 0).</summary>
    public static GameDriver SmallHill(string scene = "Level_5") =>
        Shortened(
            scene,
            land: "# # # # # .\n# # # # 1 #\n# # 1 1 2 #\n# # # # 1 #\n. # # # # #",
            items: "C . . t . .\nC . . . o .\n. . t . . T\nc . c c . t\n. . t . . s",
            legend: "{ C: chalice_2, c: chalice_1, t: divine_tree_1, T: divine_tree_2, o: orb_1, s: tutorial_scroll_1 }"
        );

    /// <summary>What a level draws and sends over its board, and the quests that its board answers.</summary>
    static readonly string[] BoardKeys =
    [
        "origin",
        "land",
        "legend",
        "items",
        "locks",
        "keys",
        "floaterSpawner",
        "winAmount",
        "QuestsValues1st",
        "QuestsValues2st",
        "QuestsValues3st",
    ];

    /// <summary>The level file less the named top-level keys, each with the lines indented below it.</summary>
    static string WithoutKeys(string yaml, string[] keys)
    {
        var kept = new List<string>();
        var dropping = false;
        foreach (var line in yaml.Split('\n'))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (!char.IsWhiteSpace(line[0]))
                dropping = keys.Any(key => line.StartsWith(key + ":", StringComparison.Ordinal));
            if (!dropping)
                kept.Add(line);
        }
        return string.Join('\n', kept);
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
