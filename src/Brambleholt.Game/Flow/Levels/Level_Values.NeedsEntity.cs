/*
 * Adds optional skin chains to a level's values; the array and its entries may each be null.
 */
using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Flow.Levels;

[Pending]
public sealed partial class Level_Values
{
    [Pending]
    public EntitySkinChain?[]? overrideSkinChains { get; set; }
}
