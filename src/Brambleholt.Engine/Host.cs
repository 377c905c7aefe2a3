namespace Brambleholt.Engine;

/// <summary>Everything that the outside world hands to an <see cref="Application"/>.</summary>
public sealed record Host
{
    /// <summary>Where the player's files are kept.</summary>
    public required string DataPath { get; init; }

    /// <summary>Told the name of each data file just before it changes. Tests throw from it to make the write fail.</summary>
    public Action<string>? BeforeWrite { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    public ArtLibrary Art { get; init; } = ArtLibrary.Shipped;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    public Clipboard Clipboard { get; init; } = new();

    public Action<string>? LinkOpener { get; init; }

    /// <summary>Puts a notice with a title and a body on the desktop, outside the game. Without one, none shows.</summary>
    /// <remarks>It may be called from any thread, and while the game is not being stepped; what it throws is logged.</remarks>
    public Action<string, string>? Notifier { get; init; }

    /// <summary>Where the letters come from that the game's own fonts lack.</summary>
    public SystemFonts Fonts { get; init; } = SystemFonts.Installed;

    /// <summary>The language that the player's system is set to, as a culture name such as "pt-BR".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>What the sound device pulls its samples from. Without one, no sound is ever rendered.</summary>
    public Mixer? Mixer { get; init; }

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>
    /// Whether what a scene leaves behind is collected before the next scene is built, so that the two never lie in
    /// memory side by side: a short pause under the loading panel. Tests that run side by side in one process would
    /// all stop for each.
    /// </summary>
    public bool CollectsBetweenScenes { get; init; } = true;
}
