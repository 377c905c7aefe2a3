using System.Reflection;
using Brambleholt.Engine.Text;

namespace Brambleholt.Harness.Commands;

/// <summary>Writes pictures of the game, for a person to look over: every scene, and every screen in a typical state.</summary>
static partial class Shots
{
    public static bool Run(string[] arguments)
    {
        var (folder, language) = arguments switch
        {
            [var only] => (only, ((string, string)?)null),
            [var first, var named] => (first, Language(named)),
            _ => throw new UsageException(),
        };

        Directory.CreateDirectory(folder);
        var (written, failed) = (0, 0);
        foreach (var shot in All())
        {
            try
            {
                // Pictures for a person: their letters are drawn with the fonts of this machine.
                var setup = In(language, shot.Setup ?? new()) with
                {
                    Fonts = SystemFonts.Installed,
                };
                using var game = GameDriver.Start(setup);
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
        Console.WriteLine(
            failed == 0
                ? $"Wrote {written} pictures to {folder}."
                : $"Wrote {written} pictures to {folder}; {failed} failed."
        );
        return failed == 0;
    }

    /// <summary>
    /// The scenes first, then every group of screens: each group is a method of its own, in a file of its own, that
    /// gives its pictures. A new group is found without being listed here.
    /// </summary>
    static IEnumerable<Shot> All() =>
        [
            .. Scenes(),
            .. typeof(Shots)
                .GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
                .Where(IsGroup)
                .OrderBy(method => method.Name, StringComparer.Ordinal)
                .SelectMany(method => (IEnumerable<Shot>)method.Invoke(null, null)!),
            .. Art(),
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
