/*
 * Carries a level's skin chain overrides; the array or its entries may be null.
 */
using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Content.Levels;

public sealed partial class Level_Values
{
    [Pending]
    public EntitySkinChain?[]? overrideSkinChains { get; set; }
}
