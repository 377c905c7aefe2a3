/*
 * Holds the cell's health state and bar node, with fixed zero answers for distance and remaining
 * health.
 */
namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    [Pending]
    public Node? healthBarObject;

    [Pending]
    public HealthState healthState;

    [Pending]
    public int HealthUntilHealed => 0;

    [Pending]
    public int GetCellDistanceFrom(Vector2Int cellPos) => 0;

    [Pending]
    public void OnLandHealAnimationComplete() { }
}
