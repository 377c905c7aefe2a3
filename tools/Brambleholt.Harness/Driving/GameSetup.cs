using Brambleholt.Engine.Text;

namespace Brambleholt.Harness.Driving;

/// <summary>The world that a <see cref="GameDriver"/> starts the game in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first launch.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public Vector2Int WindowSize { get; init; } = new(1280, 720);

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>The fonts that the machine has, beside the game's own. Tests see a machine with every script.</summary>
    public SystemFonts Fonts { get; init; } = DeclaredFonts.Every;

    /// <summary>A data folder to use and leave behind. Without one the driver makes its own, and deletes it.</summary>
    public string? DataPath { get; init; }

    /// <summary>Changes what the game is handed at each launch: other content, say, or a disk that fails.</summary>
    public Func<Host, Host> Configure { get; init; } = host => host;

    public Action<Application> Entry { get; init; } = BrambleholtGame.Start;

    /// <summary>Whether a launch at the loading scene runs on to the board it opens. Loading's own tests stop short.</summary>
    public bool PassesLoading { get; init; } = true;
}
