/*
 * Carries the switch for being attackable, which is off until set.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public sealed partial class DataAttackable
{
    [Pending]
    public bool enabled { get; set; }
}
