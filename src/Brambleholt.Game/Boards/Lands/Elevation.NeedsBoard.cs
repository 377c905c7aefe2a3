/*
 * Holds a layer's grid and three maps, which are null until assigned despite their non-null types.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Elevation : Component
{
    [Pending]
    public CellGrid grid = null!;

    [Pending]
    public TileMap landBase = null!;

    [Pending]
    public TileMap land = null!;

    [Pending]
    public TileMap items = null!;
}
