namespace Brambleholt.Game.Entities.Actors;

// The creature's idle life and what follows its head: a carried item, the event marks over a god.
public sealed partial class Actor
{
    const string HeadPart = "Head";
    const string ZeusHeadPart = "head";

    /// <summary>Faces right; the picture is then turned about the vertical axis.</summary>
    public bool isLookingRight;

    /// <summary>The part of the rig that the head is, for creatures and the god who carries things on his.</summary>
    public string? headBone;

    /// <summary>Where the head was, in the rig's own space, when it was found.</summary>
    public Vector3 headBoneStartPos;

    public Node? itemOnHead;
    public Vector3 itemOnHeadStartPos;

    /// <summary>The name label over the actor while it is selected.</summary>
    public Node? worldNameCanvasObject;

    /// <summary>The marks of an event that hang over the actor and bob with its head.</summary>
    public Node? eventIndicator;

    public Node? popupCanvas;

    /// <summary>Of the actors only the creatures blink.</summary>
    public override void StartAnimations() => StartFigure(blinks: data.IsAgent);

    public override void StopAnimations() => StopFigure();

    public override void UpdateSkin(EntitySkin entitySkin)
    {
        base.UpdateSkin(entitySkin);
        SetHeadBone();
    }

    void SetHeadBone()
    {
        if (!(data.IsAgent || data.IsZeus) || data.displayType != DisplayType.Skeleton)
            return;

        var name = data.IsZeus ? ZeusHeadPart : HeadPart;
        if (skeletonAnimation?.PartPosition(name) is not { } head)
        {
            Log.Warning("Head bone is null for " + data.id);
            headBone = null;
            return;
        }

        headBone = name;
        headBoneStartPos = new Vector3(head, 0);
    }

    // How far the head has moved from where it was found, in the actor's own units.
    Vector3? HeadOffset()
    {
        if (headBone is null || skeletonAnimation?.PartPosition(headBone) is not { } head)
            return null;
        var scale = objectRenderer?.Node.LocalScale.X ?? 1;
        return (new Vector3(head, 0) - headBoneStartPos) * scale;
    }

    /// <summary>A creature carries an item on its head, small enough to fit, in front of itself.</summary>
    public override bool AddChild(Entity child, bool setActive, bool useDisplayObject)
    {
        var added = base.AddChild(child, setActive, useDisplayObject);
        if (added && data.IsAgent && child is Item { spriteRenderer.Sprite: { } picture } item)
            PutOnHead(item, picture);
        return added;
    }

    void PutOnHead(Item item, Sprite picture)
    {
        var box = Interaction.creatureHarvestItemSize;
        logic.PlaceSpriteInsideSprite(
            out var position,
            out var scale,
            new CustomSpiteOrSkeletonValues(picture),
            WorldPos + GetCarryHotspot(),
            new CustomSpiteOrSkeletonValues(box, box / 2, 1),
            1,
            false
        );
        item.Node.Position = position.Flat();
        item.Node.LocalScale = scale.Flat();
        item.Node.LocalAngle = 0;
        itemOnHeadStartPos = new Vector3(item.Node.LocalPosition, 0);
        if (item.spriteRenderer is { } renderer && objectRenderer is { } own)
        {
            renderer.SortingLayer = own.SortingLayer;
            renderer.SortingOrder = own.SortingOrder + 1;
        }

        itemOnHead = item.Node;
        Restart(ref itemOnHeadBob, AnimateItemOnHead());
    }

    public override Entity? RemoveChild(int childIndex, bool setActive, bool resetScale)
    {
        if (data.IsAgent)
            Stop(ref itemOnHeadBob);
        return base.RemoveChild(childIndex, setActive, resetScale);
    }

    Routine? itemOnHeadBob;

    IEnumerator<Wait> AnimateItemOnHead()
    {
        while (headBone is not null && itemOnHead.Exists())
        {
            var offset = HeadOffset() ?? Vector3.Zero;
            var side = isLookingRight ? -1 : 1;
            itemOnHead!.LocalPosition = new Vector2(
                side * (itemOnHeadStartPos.X + offset.X),
                itemOnHeadStartPos.Y + offset.Y
            );
            yield return Wait.NextFrame;
        }
    }

    public void StartAnimateEventUI() => Restart(ref eventUiBob, AnimateEventUI());

    public void StopAnimateEventUI() => Stop(ref eventUiBob);

    Routine? eventUiBob;

    IEnumerator<Wait> AnimateEventUI()
    {
        var indicatorStart = eventIndicator?.LocalPosition ?? Vector2.Zero;
        var popupStart = popupCanvas?.LocalPosition ?? Vector2.Zero;
        while (true)
        {
            var offset = (HeadOffset() ?? Vector3.Zero).Flat();
            eventIndicator?.LocalPosition = indicatorStart + offset;
            popupCanvas?.LocalPosition = popupStart + offset;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The pop of a creature that the player picks up.</summary>
    public void PerformSelectionPopUpAnim()
    {
        ScaleTween.Stop();
        Animations.creatureAnimations.CreatureScaleAnimation(this);
    }
}
