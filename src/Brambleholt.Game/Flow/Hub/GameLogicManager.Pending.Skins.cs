/*
 * Offers the skin unlock sequence as a routine without steps.
 */
using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public IEnumerator<Wait> UnlockCreatureSkinChain_CR(
        Chain entityChain,
        EntitySkinChain entitySkinChain,
        List<EntitySkinUnlockSequenceData> unlockedSequenceDataList,
        string oldEquippedSkinChainId
    )
    {
        // Makes the method an iterator that ends at once, without a wait.
        yield break;
    }
}
