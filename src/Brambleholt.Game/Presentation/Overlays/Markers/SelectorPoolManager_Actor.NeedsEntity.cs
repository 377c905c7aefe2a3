/*
 * Takes requests to mark an actor or clear an entity; both bodies are empty, so a call changes
 * nothing.
 */
namespace Brambleholt.Game.Presentation.Overlays.Markers;

[Pending]
public sealed partial class SelectorPoolManager_Actor : Component
{
    [Pending]
    public void Trigger(Actor actor, IIndicatorColors? colors) { }

    [Pending]
    public void ClearSelectorOf(Entity entity) { }
}
