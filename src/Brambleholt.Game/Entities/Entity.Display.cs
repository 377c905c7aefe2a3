/*
 * Turns an entity's template into what is seen and touched on the board. InitDisplayObjects is the
 * way in: it binds the pictures or the skeleton, whichever the display type asks for, then the
 * shadow, lock and particles, and only then the collider, scale, offset and sorting, which depend
 * on the bound displayObject. Previews skip the board parent, lock, particles, collider and
 * effects. The small methods at the end move or switch single pieces later, as when an entity is
 * held and let out again.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    /// <summary>
    /// Binds the pieces of the entity's template: its picture or skeleton, its shadow, its lock and effects. Then it
    /// builds the collider, scale, offset and sorting. False when nothing could show the entity.
    /// </summary>
    public bool InitDisplayObjects(
        DisplayType displayType,
        bool preview,
        Vector2Int size,
        int previewSkinChainIndex,
        int previewSkinIndex
    )
    {
        thisSceneObject = Node;
        thisTransform = Node;
        thisRigidBody = Node.Get<Body>();
        // Previews stay where they were created; board entities move under the shared parent if
        // the board already has one.
        if (!preview && logic.OrNull()?.gridDataManager.OrNull()?.entitiesParent is { } entitiesParent)
            Node.SetParent(entitiesParent);

        if (template is { } parts)
        {
            BindPictures(parts, displayType);
            BindSkeleton(parts, displayType);
            BindShadow(parts, preview);
            if (!preview)
                BindLockAndParticles(parts);
            if (displayType == DisplayType.Sprite)
                foreach (var overlay in parts.Overlays)
                    AddOtherRenderer(overlay);
        }

        if (!preview)
        {
            // Jars get no collider here, and one that is already set is kept.
            if (!IsJar && displayObject is not null && primaryCollider is null)
            {
                primaryCollider = ColliderOnDisplay(entityData.colliderType, reuse: true);
                // A reused collider may be switched off; only items have it turned on at this
                // point.
                if (this is Item)
                    primaryCollider?.IsEnabled = true;
            }

            // A held entity stays still; RemoveChild starts its effects once it is let out active.
            if (parentEntity is null)
                AddEffects();
        }

        ApplyStartScale();
        if (!entityData.customOffset.IsNone)
            AddCustomOffset();
        if (IsJar)
            SpawnJar(size);
        // A custom template may bring its own sorting group. Finding it here keeps
        // GiveDefaultSorting from adding another or changing its layer and order.
        if (entityData.customTemplate is not null && sortingGroup is null)
            sortingGroup = Node.Get<SortingGroup>();
        if (sortingGroup is null)
            GiveDefaultSorting();

        // A shadow, lock or overlay alone does not count, since none of them sets displayObject.
        return displayObject is not null;
    }

    /// <summary>
    /// The first picture becomes the main one and the rest go to otherObjectRenderers. With three
    /// pictures in Sprite mode, the first gets the skin or sprite and the other two are only
    /// recorded.
    /// </summary>
    void BindPictures(EntityTemplate parts, DisplayType displayType)
    {
        foreach (var picture in parts.Sprites)
        {
            // For any other display type the template's pictures are removed, so they cannot show
            // beside a skeleton.
            if (displayType != DisplayType.Sprite)
                picture.Node.DestroyNow();
            else if (displayObject is not null)
                AddOtherRenderer(picture);
            else
            {
                displayObject = picture.Node;
                spriteRenderer = picture;
                objectRenderer = picture;
                if (entityData.TryGetEquippedSkin(out var skin))
                    UpdateSkin(skin);
                else
                    picture.Sprite = entityData.sprite;
            }
        }
    }

    void BindSkeleton(EntityTemplate parts, DisplayType displayType)
    {
        if (parts.Skeleton is not { } skeleton)
            return;

        // Mirrors BindPictures: the skeleton is removed unless it is the chosen way to show the
        // entity.
        if (displayType != DisplayType.Skeleton)
        {
            skeleton.Node.DestroyNow();
            return;
        }

        displayObject = skeleton.Node;
        skeletonMeshRenderer = skeleton;
        objectRenderer = skeleton;
        skeletonAnimation = skeleton.Skeleton;
        if (entityData.TryGetEquippedSkin(out var skin))
            UpdateSkin(skin);
        else
            skeleton.Skeleton.ShowLook(entityData.skeletonData, entityData.startingSkin);
        // Read after the look is applied, so it records the material the renderer holds at that
        // point.
        primarySkeletonMaterial = skeleton.Material;
    }

    void BindShadow(EntityTemplate parts, bool preview)
    {
        if (parts.Shadow is not { } shadow)
            return;

        // Leaving shadowObject unset is fine, because the effects code checks it for null before
        // switching the shadow.
        if (!entityData.hasShadow)
        {
            shadow.Node.DestroyNow();
            return;
        }

        var hotspot = entityData.shadowHotspot;
        shadowObject = shadow.Node;
        // Only the layer is reset for a preview; order, place, angle and scale still come from the
        // hotspot.
        if (preview)
            shadow.SortingLayer = default;
        shadow.SortingOrder = hotspot.order;
        shadow.Node.LocalPosition = hotspot.pos;
        shadow.Node.LocalAngle = hotspot.angle;
        // Both scales default to 0, so a hotspot that never sets them leaves the shadow with no
        // size.
        shadow.Node.LocalScale = new(hotspot.scaleX, hotspot.scaleY);
    }

    void BindLockAndParticles(EntityTemplate parts)
    {
        if (parts.Lock is { } lockChild)
        {
            if (this is Item item)
            {
                item.lockChild = lockChild;
                if (parts.LockPicture is { } lockPicture)
                    AddOtherRenderer(lockPicture);
            }
            else
                Log.Error("Only items can be locked");
        }

        // Custom effects start hidden, and a slot that the template leaves empty stays null.
        customParticleAObject = SwitchedOff(parts.CustomParticleA);
        customParticleBObject = SwitchedOff(parts.CustomParticleB);
        customParticleCObject = SwitchedOff(parts.CustomParticleC);
    }

    static Node? SwitchedOff(Node? effect)
    {
        effect?.IsActive = false;
        return effect;
    }

    void AddOtherRenderer(PictureRenderer renderer) => otherObjectRenderers.Add(renderer);

    /// <summary>The collider of the configured shape on the picture: the one there, or a new one fitted to it.</summary>
    Collider? ColliderOnDisplay(ColliderType colliderType, bool reuse)
    {
        if (displayObject is not { } display)
            return null;

        // Set before the shape is chosen, so actors get this layer even if no collider results.
        if (this is Actor)
            display.Layer = GridInteraction.ActorsLayer;
        // Only a collider of the configured shape is reused: a picture with a box but configured
        // as Circle keeps the box and gains a circle. Types not listed take whatever collider is
        // there, possibly none.
        return colliderType switch
        {
            ColliderType.Box => (reuse ? display.Get<BoxCollider>() : null) ?? display.Add(new BoxCollider()),
            ColliderType.Polygon => (reuse ? display.Get<PolygonCollider>() : null)
                ?? display.Add(new PolygonCollider()),
            ColliderType.Circle => (reuse ? display.Get<CircleCollider>() : null) ?? display.Add(new CircleCollider()),
            _ => display.Get<Collider>(),
        };
    }

    /// <summary>
    /// A custom scale wins over a random one. Without either, the node's scale is left alone and
    /// startScale records it: a custom template scaled (2, 2) gives (2, 2, 1), and an entity
    /// without one gives (1, 1, 1).
    /// </summary>
    void ApplyStartScale()
    {
        if (!entityData.customScale.IsNone)
        {
            startScale = entityData.customScale;
            Node.LocalScale = startScale.Flat();
        }
        else if (entityData.hasRandomScale)
        {
            // One roll serves all three axes, so the proportions hold: a roll of 0.9 gives (0.9,
            // 0.9, 0.9).
            startScale = Vector3.One * Rng.Range(entityData.customScaleMin, entityData.customScaleMax);
            Node.LocalScale = startScale.Flat();
        }
        else
            startScale = entityData.customTemplate is not null ? new Vector3(Node.LocalScale, 1) : Vector3.One;
    }

    /// <summary>
    /// Actors that stack over one another draw as one each; items only when they are jars, bubbles, nests showing
    /// their eggs or have a shadow. Other items keep the sorting of their picture.
    /// </summary>
    void GiveDefaultSorting()
    {
        if (this is Actor)
        {
            // Actors of other types get no group but still reach the default layer and order
            // below.
            if ((entityData as ActorData)?.actorType is ActorType.Agent or ActorType.Enemy or ActorType.Bubble)
                sortingGroup = Node.Add(new SortingGroup());
        }
        else if (
            IsJar
            || entityData.bubble.enabled
            || (entityData as ItemData)?.tappable is { enabled: true, hotspots.Length: > 0 }
            || entityData.hasShadow
        )
            sortingGroup = Node.Add(new SortingGroup());
        else
            return;

        ChangeSortingLayer(GetDefaultSortingLayerName(), GetDefaultSortingOrder());
    }

    /// <summary>
    /// Sets the position outright instead of adding to it, so repeated calls do not pile up.
    /// </summary>
    public void AddCustomOffset() => displayObject?.LocalPosition = entityData.customOffset.Flat();

    public void RemoveCustomOffset() => displayObject?.LocalPosition = Vector2.Zero;

    /// <summary>
    /// Hides only the picture's node, while EnableSceneObject switches the whole entity.
    /// </summary>
    public void EnableDisplayObject(bool enable) => displayObject?.IsActive = enable;

    public void EnableSceneObject(bool enable) => Node.IsActive = enable;

    public void ToggleCollider(bool enable) => primaryCollider?.IsEnabled = enable;
}
