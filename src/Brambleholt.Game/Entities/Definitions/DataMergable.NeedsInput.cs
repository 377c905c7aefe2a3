/*
 * Carries the switch for being mergable, which is off until set.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public sealed partial class DataMergable
{
    [Pending]
    public bool enabled { get; set; }
}
