/*
 * Offers a wake-up routine that ends at its first step, waking nobody.
 */
using Brambleholt.Game.Entities.Abilities;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    IEnumerator<Wait> WakeUpCreatureCR(List<Actor> creatures, WakeUpBonus wakeUpBonus)
    {
        yield break;
    }
}
