/*
 * Holds the _parent field for callers to write, and takes land notifications with empty bodies.
 */
namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    [Pending]
    public Land? _parent;

    [Pending]
    public Land? Parent => null;

    [Pending]
    public void RemoveParent(Land land) { }

    [Pending]
    public void UpdateHealthState() { }

    [Pending]
    public void TriggerEvent(Event entityEvent) { }
}
