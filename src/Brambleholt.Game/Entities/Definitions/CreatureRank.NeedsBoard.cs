/*
 * Holds a creature rank's price currency, which starts at the enum's zero value.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class CreatureRank
{
    [Pending]
    public PriceCurrency priceCurrency { get; set; }
}
