using System.Reflection;
using Brambleholt.Engine.Text;

namespace Brambleholt.Harness.Commands;

/// <summary>Writes pictures of the game, for a person to look over: every scene, and every screen in a typical state.</summary>
static partial class Shots
{
    public static bool Run(string[] arguments)
    {
        var options = Options.Parse(arguments);
        var (written, failed) = (0, 0);
        foreach (var size in options.Sizes ?? [null])
        {
            var folder =
                size is { } each && options.Sizes!.Count > 1
                    ? Path.Combine(options.Folder, $"{each.X}x{each.Y}")
                    : options.Folder;
            Directory.CreateDirectory(folder);
            // The contact sheets of the art look the same in every window.
            foreach (var shot in All(withArt: size is null).Where(shot => options.Wants(shot.Name)))
            {
                try
                {
                    // Pictures for a person: their letters are drawn with the fonts of this machine.
                    var setup = In(options.Language, shot.Setup ?? new()) with
                    {
                        Fonts = SystemFonts.Installed,
                    };
                    using var game = GameDriver.Start(size is { } window ? setup with { WindowSize = window } : setup);
                    shot.Prepare(game);
                    game.SaveScreenshot(Path.Combine(folder, $"{shot.Name}.png"));
                    written++;
                }
                catch (Exception problem)
                {
                    Console.Error.WriteLine($"{shot.Name}: {problem.Message}");
                    failed++;
                }
            }
        }
        Console.WriteLine(
            failed == 0
                ? $"Wrote {written} pictures to {options.Folder}."
                : $"Wrote {written} pictures to {options.Folder}; {failed} failed."
        );
        return failed == 0;
    }

    /// <summary>
    /// DIR, then a language, window sizes (<c>--size 1280x800,1024x768</c>: each shot in a window of each size, the
    /// pictures of each size in a folder of its own when there are several) and <c>--only</c> words that a shot's
    /// name must contain one of.
    /// </summary>
    sealed record Options(string Folder)
    {
        public (string Name, string Locale)? Language { get; private init; }
        public IReadOnlyList<Vector2Int?>? Sizes { get; private init; }
        public IReadOnlyList<string> Only { get; private init; } = [];

        public bool Wants(string name) => Only.Count == 0 || Only.Any(name.Contains);

        public static Options Parse(string[] arguments) =>
            arguments is [var folder, .. var rest] && !folder.StartsWith("--")
                ? With(new(folder), rest)
                : throw new UsageException();

        static Options With(Options options, string[] rest) =>
            rest switch
            {
                [] => options,
                ["--size", var sizes, .. var more] => With(
                    options with
                    {
                        Sizes = [.. sizes.Split(',').Select(size => (Vector2Int?)Size(size))],
                    },
                    more
                ),
                ["--only", var words, .. var more] => With(options with { Only = words.Split(',') }, more),
                [var named, .. var more] when options.Language is null && !named.StartsWith("--") => With(
                    options with
                    {
                        Language = Shots.Language(named),
                    },
                    more
                ),
                _ => throw new UsageException(),
            };

        static Vector2Int Size(string text) =>
            text.Split('x') is [var w, var h]
            && int.TryParse(w, out var width)
            && int.TryParse(h, out var height)
            && width is >= 320 and <= 8192
            && height is >= 180 and <= 8192
                ? new(width, height)
                : throw new UsageException();
    }

    /// <summary>
    /// The scenes first, then every group of screens: each group is a method of its own, in a file of its own, that
    /// gives its pictures. A new group is found without being listed here.
    /// </summary>
    static IEnumerable<Shot> All(bool withArt) =>
        [
            .. Scenes(),
            .. typeof(Shots)
                .GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
                .Where(IsGroup)
                .OrderBy(method => method.Name, StringComparer.Ordinal)
                .SelectMany(method => (IEnumerable<Shot>)method.Invoke(null, null)!),
            .. withArt ? Art() : [],
        ];

    /// <summary>The name and locale of the language that the languages file gives this name or folder.</summary>
    static (string Name, string Locale) Language(string named)
    {
        foreach (var language in ContentFolder.Shipped.ReadYaml("text/languages.yaml").Items)
        {
            var (name, folder) = (language.Require("name").Text, language.Require("folder").Text);
            if (named == name || named == folder)
                return (name, language.Require("locale").Text);
        }
        throw new UsageException();
    }

    /// <summary>
    /// The game started in a language: a new player's system speaks it, and a game that starts past the loading
    /// scene has it picked already.
    /// </summary>
    static GameSetup In((string Name, string Locale)? language, GameSetup setup) =>
        language is null
            ? setup
            : setup with
            {
                Configure = host => setup.Configure(host) with { SystemLanguage = language.Value.Locale },
                Entry = app =>
                {
                    Texts.Language = language.Value.Name;
                    setup.Entry(app);
                },
            };

    static bool IsGroup(MethodInfo method) =>
        method.ReturnType == typeof(IEnumerable<Shot>)
        && method.GetParameters().Length == 0
        && method.Name is not (nameof(All) or nameof(Scenes) or nameof(Art))
        && !method.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute));
}

/// <summary>One picture: a game set up, then brought into the state worth seeing.</summary>
sealed record Shot(string Name, Action<GameDriver> Prepare, GameSetup? Setup = null);
