/*
 * Gives calls about entities bodies that do nothing: notifications and found entities are dropped,
 * chain membership is false, the rank and the number for a registered time command are 0, and
 * unregistering a time command reports false.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public void Notify(Entity.Event entityEvent, object? target, bool synchronous) { }

    [Pending]
    public bool HasChainEntity(EntityData entityData) => false;

    [Pending]
    public int GetChainRank(EntityData entityData) => 0;

    [Pending]
    public int RegisterTimeCommand(Command command, int playtime) => 0;

    [Pending]
    public bool UnregisterTimeCommand(Command command, int executeOn) => false;

    [Pending]
    public void StoreEntityFoundInScene(
        EntityData entityData,
        Land? land,
        Vector3 worldPos,
        List<EntityData>? childrenOverride,
        bool premiumEntity,
        string entityInfoGUID
    ) { }
}
