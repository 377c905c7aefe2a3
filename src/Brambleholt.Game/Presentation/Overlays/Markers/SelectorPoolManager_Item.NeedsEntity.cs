/*
 * Takes requests to mark an item or clear an entity; the empty bodies leave the arguments unused.
 */
namespace Brambleholt.Game.Presentation.Overlays.Markers;

[Pending]
public sealed partial class SelectorPoolManager_Item : Component
{
    [Pending]
    public void Trigger(Item item, bool useLandPos, IIndicatorColors? colors) { }

    [Pending]
    public void ClearSelectorOf(Entity entity) { }
}
