/*
 * Keeps the state that animations work on: six tween slots, the nodes and pictures they move, and
 * where the selection indicator is drawn. Both scale queries answer one, and the commands do
 * nothing.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    [Pending]
    public Tween PositionTween;

    [Pending]
    public Tween ScaleTween;

    [Pending]
    public Tween RotationTween;

    [Pending]
    public Tween EffectTween;

    [Pending]
    public Tween EffectTween_DisplayObj;

    [Pending]
    public Tween ScaleTween_DisplayObj;

    /// <summary>
    /// Describes whatever tween sits in PositionTween, so the two have to be changed together.
    /// </summary>
    [Pending]
    public bool positionTweenIsMergeReset;

    /// <summary>The child that carries the visuals: turned for facing, bobbed when floating.</summary>
    [Pending]
    public Node? displayObject;

    [Pending]
    public PictureRenderer? objectRenderer;

    /// <summary>
    /// Starts as an empty list, not null, so loops over the extra pictures need no check.
    /// </summary>
    [Pending]
    public List<PictureRenderer> otherObjectRenderers = [];

    [Pending]
    public Node? shadowObject;

    [Pending]
    public SortingLayer indicatorSortingName;

    [Pending]
    public int indicatorSortingOrder;

    [Pending]
    public Vector3 GetUsableScale() => Vector3.One;

    [Pending]
    public Vector3 GetStartScale() => Vector3.One;

    [Pending]
    public void ToggleCollider(bool enable) { }

    [Pending]
    public void IgnoreAndDeselect() { }

    [Pending]
    public void ResetIgnore() { }
}
