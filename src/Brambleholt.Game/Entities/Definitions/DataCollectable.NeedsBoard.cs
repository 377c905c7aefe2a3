/*
 * Holds the collecting switch and currency, which start as off and Gold.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class DataCollectable
{
    [Pending]
    public bool enabled { get; set; }

    [Pending]
    public CurrencyType currency { get; set; }
}
