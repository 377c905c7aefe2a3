/*
 * Reads the command line into a record by recursion: Parse takes the first option off, parses the
 * rest, and lays its own value over that result. So the leftmost of a repeated option wins, and a
 * mistake further right is reported first. Mistakes are thrown as StartUpException, worded for the
 * player.
 */
namespace Brambleholt.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options
{
    public const string Usage = """
        Usage: Brambleholt [options]

          --data-dir DIR   keep saves, settings and the log in DIR
          --size WxH       open the window at this size, for example 1280x720
          --developer      switch the developer tools on (debug builds only)
          --version        print the version
          --help           print this text

        F11 switches to full screen and back. Escape goes back.
        """;

    const int LargestSide = 16384;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the answer
    /// would be an empty string.
    /// </summary>
    public string DataFolder { get; init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Product.Name
        );

    /// <summary>None leaves the size to the screen.</summary>
    public Vector2Int? Size { get; init; }

    /// <summary>The developer tools, which only a debug build has.</summary>
    public bool Developer { get; init; }

    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>
    /// "--size 800x600 --size 640x360" gives 800x600. Unknown options are refused even beside
    /// --help.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--help", .. var rest] => Parse(rest) with { ShowHelp = true },
            ["--version", .. var rest] => Parse(rest) with { ShowVersion = true },
            ["--developer", .. var rest] => Parse(rest) with { Developer = true },
            ["--size", var size, .. var rest] => Parse(rest) with { Size = ParseSize(size) },
            ["--data-dir", var folder, .. var rest] when IsValue(folder) => Parse(rest) with
            {
                DataFolder = Path.GetFullPath(folder),
            },
            ["--size" or "--data-dir", ..] => throw new StartUpException($"{arguments[0]} needs a value. Try --help."),
            [var unknown, ..] => throw new StartUpException($"Unknown option '{unknown}'. Try --help."),
        };

    /// <summary>
    /// Keeps "--data-dir --developer" from taking the next option for a folder; the arm for missing
    /// values answers instead.
    /// </summary>
    static bool IsValue(string argument) => !string.IsNullOrWhiteSpace(argument) && !argument.StartsWith("--");

    static Vector2Int ParseSize(string text)
    {
        var least = GameWindow.SmallestSize;
        // Exactly two parts around a small "x" are needed: "1280x720" passes, "1280" and "1x2x3"
        // do not.
        return
            text.Split('x') is [var w, var h] && IsSide(w, least.X, out var width) && IsSide(h, least.Y, out var height)
            ? new(width, height)
            : throw new StartUpException(
                $"--size takes WxH from {least.X}x{least.Y} to {LargestSide}x{LargestSide}, not '{text}'."
            );
    }

    /// <summary>
    /// Both bounds are allowed. Text that is no number, or too large for an int, fails in TryParse.
    /// </summary>
    static bool IsSide(string text, int least, out int side) =>
        int.TryParse(text, out side) && side >= least && side <= LargestSide;
}
