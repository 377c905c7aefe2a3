/*
 * Gives each Data_Manager its own SpecialOffers, created along with it.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public SpecialOffers specialOffers = new();
}
