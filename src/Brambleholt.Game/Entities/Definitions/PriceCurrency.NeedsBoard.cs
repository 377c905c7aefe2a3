/*
 * Lists the currencies of a price; numbering starts at 1, so a default 0 names none.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public enum PriceCurrency
{
    Gold = 1,
    Minerals = 2,
    Gems = 3,
}
