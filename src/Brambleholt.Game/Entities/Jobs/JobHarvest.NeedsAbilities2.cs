/*
 * Adds two pending fields and an empty method to the partial harvest job.
 */
namespace Brambleholt.Game.Entities.Jobs;

public sealed partial class JobHarvest
{
    [Pending]
    public bool auto;

    [Pending]
    public Item? currentTargetItem;

    [Pending]
    public void UpdateMyTargetPosition() { }
}
