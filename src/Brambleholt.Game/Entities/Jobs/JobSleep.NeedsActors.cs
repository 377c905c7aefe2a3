/*
 * Adds stamina to the job as a plain integer that callers may set directly.
 */
namespace Brambleholt.Game.Entities.Jobs;

public partial class JobSleep
{
    [Pending]
    public int currentStamina;
}
