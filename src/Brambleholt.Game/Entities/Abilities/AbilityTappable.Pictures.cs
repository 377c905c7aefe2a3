/*
 * Keeps one picture per stored entity in spawnedItemsVisual, where the index is the hotspot's slot
 * and null means nothing is drawn. RefreshSpawnedItems fills the empty slots up to itemsSpawned,
 * Arrange places each picture on its hotspot and Tint copies the owner's colours. Nests swap in
 * the equipped skin through UpdateSpawnedNestItem.
 */
namespace Brambleholt.Game.Entities.Abilities;

// The stored entities are drawn as small pictures on the item's hotspots, tinted like the item.
public sealed partial class AbilityTappable
{
    /// <summary>Draws a picture in each hotspot that holds a stored entity and has none yet.</summary>
    public void RefreshSpawnedItems()
    {
        // The smallest of the three limits wins: with 4 visuals, 3 hotspots and 5 stored entities,
        // slots 0 to 2 are drawn.
        for (
            var slot = 0;
            slot < spawnedItemsVisual.Length && slot < _data.hotspots.Length && slot < itemsSpawned;
            slot++
        )
        {
            if (spawnedItemsVisual[slot] is { } filled)
            {
                if (Owner.data.IsAgentNest)
                    UpdateSpawnedNestItem(slot, filled.thisSpriteRenderer, null);
                Tint(filled.thisSpriteRenderer);
                continue;
            }

            // The first entry of the table stands for every stored entity, whatever a tap will
            // give.
            if (_data.spawnChances.FirstOrDefault()?.spawnItem is not { } shown)
                return;
            var picture = new Node(shown.id) { Tag = Logic.gridInteraction.TappableChildTag };
            var renderer = picture.Add(new SpriteRenderer(shown.sprite));
            spawnedItemsVisual[slot] = new SpawnItemVisual(picture, picture, renderer);
            // UpdateSpawnedNestItem arranges the picture itself when it finds a skin, so Arrange
            // runs only when it was not called or returned false.
            if (!(Owner.data.IsAgentNest && UpdateSpawnedNestItem(slot, renderer, null)))
                Arrange(slot, renderer);
            Tint(renderer);
            if (!Owner.data.IsNest)
                Owner.Animations.itemAnimations.ItemSpawnedHotSpotPopAnimation(picture, Scale(_data.hotspots[slot]));
        }
    }

    /// <summary>Shows a nest's waiting eggs in the chain's equipped skin. False without a skin to show.</summary>
    public bool UpdateSpawnedNestItem(int index, SpriteRenderer renderer, EntitySkin? skin)
    {
        if (skin is null && !Owner.data.TryGetEquippedSkin(out skin))
            return false;

        renderer.Sprite = skin.sprite;
        // Slots beyond the hotspots wrap round: index 5 with 4 hotspots uses hotspot 1. There must
        // be at least one hotspot.
        Arrange(index % _data.hotspots.Length, renderer);
        return true;
    }

    public void UpdateSpawnedNestItems()
    {
        for (var slot = 0; slot < spawnedItemsVisual.Length; slot++)
            if (spawnedItemsVisual[slot] is { } filled)
                UpdateSpawnedNestItem(slot, filled.thisSpriteRenderer, null);
    }

    public void UpdateSpawnedItemsVisualColors()
    {
        for (var slot = 0; slot < spawnedItemsVisual.Length && slot < itemsSpawned; slot++)
            if (spawnedItemsVisual[slot] is { } filled)
                Tint(filled.thisSpriteRenderer);
    }

    /// <summary>A skin that brings no hotspots of its own keeps the ones in place.</summary>
    public void UpdateHotspots(Hotspot[]? hotspots) => _data.hotspots = hotspots ?? _data.hotspots;

    /// <summary>Takes stored entities away, as a bundler does when it packs them.</summary>
    public void RemoveSpawnedItems(int count, bool refresh)
    {
        // Never drops below zero: taking 5 from 3 leaves 0.
        itemsSpawned = Math.Max(0, itemsSpawned - count);
        if (refresh)
            RefreshSpawnedItems();
    }

    public SpawnItemVisual?[] GetSpawnedItems() => spawnedItemsVisual;

    void Arrange(int slot, SpriteRenderer renderer)
    {
        var hotspot = _data.hotspots[slot];
        var holder = Owner.objectRenderer;
        renderer.SortingLayer = holder?.SortingLayer ?? renderer.SortingLayer;
        // Drawn relative to the owner's own order, so the hotspot decides whether the picture lies
        // before or behind it.
        renderer.SortingOrder = (holder?.SortingOrder ?? 0) + hotspot.order;
        var picture = renderer.Node;
        // Parented first, because the position, angle and scale below are local to the holder.
        picture.SetParent(holder?.Node ?? Owner.Node, keepWorld: false);
        picture.LocalPosition = hotspot.pos;
        picture.LocalAngle = hotspot.angle;
        picture.LocalScale = Scale(hotspot).Flat();
    }

    /// <summary>
    /// A flipped hotspot mirrors the picture through a negative X: scale 0.5 gives (-0.5, 0.5,
    /// 0.5).
    /// </summary>
    static Vector3 Scale(Hotspot hotspot) =>
        new(hotspot.flip ? -hotspot.scale : hotspot.scale, hotspot.scale, hotspot.scale);

    void Tint(SpriteRenderer renderer)
    {
        renderer.Material = Owner.GetMaterialForChildren();
        renderer.Color = Owner.GetMaterialColorForChildren();
    }

    void DestroyPicture(int slot)
    {
        if (slot >= spawnedItemsVisual.Length || spawnedItemsVisual[slot] is not { } picture)
            return;

        // Tweens end before their target is destroyed, and the slot is emptied so that a later
        // refresh can draw there again.
        picture.thisTransform.StopTweens();
        picture.thisSceneObject.Destroy();
        spawnedItemsVisual[slot] = null;
    }
}
