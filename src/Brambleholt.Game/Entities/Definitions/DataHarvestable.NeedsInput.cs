/*
 * Carries the switch for being harvestable, which is off until set.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public sealed partial class DataHarvestable
{
    [Pending]
    public bool enabled { get; set; }
}
