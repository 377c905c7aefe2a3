using System.Collections.Frozen;

namespace Brambleholt.Game.Content.Levels;

/// <summary>
/// How a level file is shared out. The catalogue reads the definition's own keys into <see cref="Level_Values"/>; the
/// keys below draw the board and are left to the layout reader, which finds them in
/// <see cref="ContentCatalogue.LevelFiles"/>.
/// </summary>
public static class LevelFile
{
    public static readonly FrozenSet<string> LayoutKeys = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase,
        "legend",
        "land",
        "items",
        "markers"
    );
}
