/*
 * Answers null whatever skins it is given, so callers must handle null.
 */
using Brambleholt.Game.Entities.Skins;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public Chain? GetEntityChainBySkins(EntitySkins entitySkins) => null;
}
