namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventCapsuleShop_Gui
{
    /// <summary>Drops a bought capsule in the middle of the view, once the shop has been put away.</summary>
    public IEnumerator<Wait> SpawnCapsule_CR(ItemData capsule) => CameraRewardDrop.Drop_CR(capsule);
}
