/*
 * Carries the switch for an actor's sleep, which is off until set.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class DataSleep
{
    [Pending]
    public bool enabled { get; set; }
}
