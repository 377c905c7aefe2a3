/*
 * Gives the entity its visual parts, overlay nodes and tween slots as plain fields, next to
 * methods that leave them alone. References start as null, so a reader must check them first.
 * Queries ignore their arguments and return zero, an empty name, the default cell or no land, and
 * the commands have empty bodies.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    [Pending]
    public Node? displayObject;

    [Pending]
    public PictureRenderer? objectRenderer;

    [Pending]
    public SpriteRenderer? spriteRenderer;

    [Pending]
    public Skeleton? skeletonAnimation;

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
    public Vector3 WorldPos => default;

    [Pending]
    public Tween PositionTween;

    [Pending]
    public Tween RotationTween;

    [Pending]
    public void StopTweenSlots() { }

    /// <summary>
    /// Virtual, so an override in a derived class runs even when the call is made through an Entity
    /// reference.
    /// </summary>
    [Pending]
    public virtual void TriggerEvent(Event entityEvent) { }

    [Pending]
    public void IgnoreOnly() { }

    [Pending]
    public void ResetIgnore() { }

    [Pending]
    public void IgnoreAndDeselect() { }

    [Pending]
    public void SetHealthState(HealthState state, int healthUntilHealed) { }

    [Pending]
    public void ChangeSortingLayer(SortingLayer sortingLayerName, int sortingLayerOrder) { }

    [Pending]
    public void ChangeIndicatorSortingLayer(SortingLayer sortingLayerName, int sortingLayerOrder) { }

    [Pending]
    public int GetSortingOrder(bool useObjectRenderer) => 0;

    [Pending]
    public string GetSortingLayerName(bool useObjectRenderer) => "";

    [Pending]
    public Vector2Int GetCellPositionUnderMe(bool applyOffset) => default;

    /// <summary>
    /// The out parameter must be set before returning, so the elevation is 0 along with the default
    /// cell (0, 0).
    /// </summary>
    [Pending]
    public Vector2Int GetCellPositionUnderMe(out int elevation, bool applyOffset)
    {
        elevation = 0;
        return default;
    }

    [Pending]
    public Land? GetLandUnderMe(bool applyOffset) => null;
}
