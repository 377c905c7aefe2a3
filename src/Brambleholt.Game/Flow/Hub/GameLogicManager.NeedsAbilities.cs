/*
 * Takes entity and creature events in methods with empty bodies, so calls change nothing.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void OnItemCollected(Entity entity) { }

    [Pending]
    public void CheckRemoveIndicatorEntity(Entity entity) { }

    [Pending]
    public void WakeUpCreatures_SacredHorn(List<Actor> creatures) { }
}
