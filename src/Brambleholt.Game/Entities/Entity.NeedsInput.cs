/*
 * Answers questions about place and drawing order with constants: the zero position, no land, the
 * Items layer at order 0. Points passed in come back unchanged, thisTransform is the component's
 * own node, and the remaining calls do nothing.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    [Pending]
    public Vector3 WorldPos => Vector3.Zero;

    [Pending]
    public Node thisTransform => Node;

    [Pending]
    public Vector3 GetObjectRendererTopPoint(Vector3 offset) => offset;

    [Pending]
    public Vector3 GetPositionAddingShadow(Vector3 targetPos) => targetPos;

    [Pending]
    public Land? GetLandUnderMe(bool applyOffset) => null;

    [Pending]
    public SortingLayer GetDefaultSortingLayerName() => SortingLayer.Items;

    [Pending]
    public int GetDefaultSortingOrder() => 0;

    [Pending]
    public void ChangeSortingLayer(SortingLayer sortingLayerName, int sortingLayerOrder) { }

    [Pending]
    public void ToggleCollider(bool enable) { }
}
