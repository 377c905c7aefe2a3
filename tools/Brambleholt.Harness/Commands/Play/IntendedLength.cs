using System.Globalization;
using Brambleholt.Game.Boards;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// How long a level's designer means it to take a first-time player, in game time: the level file's
/// <c>intendedMinutes</c>, a note for the harness that the game itself does not read.
/// </summary>
public static class IntendedLength
{
    public const string Key = Game.Boards.Layout.LevelFile.IntendedMinutesKey;

    /// <summary>The level's intended length, or null where its file gives none.</summary>
    public static TimeSpan? Of(ContentFolder content, string level)
    {
        var path = BoardScenes.PathOf(level);
        if (!content.Exists(path) || content.ReadYaml(path)[Key] is not { IsScalar: true } minutes)
            return null;
        return double.TryParse(minutes.Text, CultureInfo.InvariantCulture, out var value) && value > 0
            ? TimeSpan.FromMinutes(value)
            : null;
    }
}
