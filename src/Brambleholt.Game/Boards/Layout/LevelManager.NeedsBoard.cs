/*
 * Keeps the board's layers lowest first, since RefreshAllElevations names each by its index.
 */
namespace Brambleholt.Game.Boards.Layout;

public sealed partial class LevelManager
{
    [Pending]
    public List<Elevation> Elevations = [];
}
