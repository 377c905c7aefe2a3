/*
 * Adds the public auto flag to the attack job.
 */
namespace Brambleholt.Game.Entities.Jobs;

public sealed partial class JobAttack
{
    [Pending]
    public bool auto;
}
