using Brambleholt.Game.Entities.Skins;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public SkinData? GetSkinData(string chainId) => null;

    [Pending]
    public EggValues? GetEggValuesByEggOrNest(EntityData entityData) => null;

    [Pending]
    public Chain? GetEntityChainBySkins(EntitySkins entitySkins) => null;
}
