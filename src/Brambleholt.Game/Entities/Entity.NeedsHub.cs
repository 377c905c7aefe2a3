/*
 * Holds a node reference for each overlay that can hang over an entity, null while none is
 * assigned. GetObjectRendererTopPoint hands back its offset, and TriggerEvent does nothing.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    [Pending]
    public Node? worldArrowCanvasObject;

    [Pending]
    public Node? worldHealthBarCanvasObject;

    [Pending]
    public Node? worldHourBarCanvasObject;

    [Pending]
    public Node? worldBonusCanvasObject;

    [Pending]
    public Node? worldActionCanvasObject;

    [Pending]
    public Node? worldConfirmTapCanvasObject;

    [Pending]
    public Node? worldMergeCounterCanvasObject;

    [Pending]
    public Vector3 GetObjectRendererTopPoint(Vector3 offset) => offset;

    [Pending]
    public void TriggerEvent(Event entityEvent) { }
}
