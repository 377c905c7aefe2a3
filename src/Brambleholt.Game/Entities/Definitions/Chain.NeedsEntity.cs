/*
 * Lets a chain carry skins, with null until some are set.
 */
using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class Chain
{
    [Pending]
    public EntitySkins? skins { get; set; }
}
