namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    /// <summary>The land that many steps away in a direction of the board's own, or none.</summary>
    public Land? GetNeighbor(Direction direction, int radius) =>
        logic.gridDataManager.DirToVec.TryGetValue(direction, out var step) ? GetNeighbor(step, radius) : null;
}
