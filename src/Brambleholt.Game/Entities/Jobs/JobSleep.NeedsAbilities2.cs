/*
 * Adds a sleep order and a nullable target item to the job, both writable by callers.
 */
namespace Brambleholt.Game.Entities.Jobs;

public partial class JobSleep
{
    [Pending]
    public bool orderedToSleep;

    [Pending]
    public Item? currentTarget;

    [Pending]
    public void UpdateMyTargetPosition() { }
}
