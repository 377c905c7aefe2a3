/*
 * Gives the board interaction its health and distance bands, as lists that start empty rather than
 * null, and three canvas offsets.
 */
namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public List<LandHealthGroup> landHealthGroups = [];

    [Pending]
    public List<LandDistanceGroup> landDistanceGroups = [];

    [Pending]
    public Vector3 canvasCreatureNameOffset;

    [Pending]
    public Vector3 canvasMergeCounterOffset;

    [Pending]
    public Vector3 canvasEnergyTowerUpgraded;
}
