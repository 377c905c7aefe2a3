/*
 * Answers that no entity is locked and every god's save id is empty.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void CheckRemoveIndicatorEntity(Entity entity) { }

    [Pending]
    public bool IsEntityLocked(EntityData entityData) => false;

    [Pending]
    public string GetGodSaveID(GodType godType) => "";
}
