/*
 * Builds the ground beneath the stops and the camp, wider under a stop with more than one level,
 * with one helper placing both kinds.
 */
namespace Brambleholt.Game.Screens.Map;

/// <summary>The floating islands that the stops and the camp stand on.</summary>
static class MapIsland
{
    /// <summary>
    /// Lowers the island below its stop: a stop at y 100 gets its island at y 30.
    /// </summary>
    const float Drop = 70;

    public static Image Under(MapStopFile stop) =>
        Island(
            stop.at,
            stop.levels.Count > 1 ? new(720, 330) : new(360, 240),
            stop.levels.Count > 1 ? "map_island_wide" : "map_island"
        );

    public static Image UnderCamp(Vector2 at) => Island(at, new(520, 330), "map_island");

    static Image Island(Vector2 at, Vector2 size, string sprite) =>
        new Image(sprite) { BlocksInput = false }
            .Sized(size.X, size.Y)
            .Anchored(Anchor.Left, at.X, at.Y - Drop)
            .Pivoted(0.5f, 0.72f);
}
