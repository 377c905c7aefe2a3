/*
 * Keeps the entities that another entity holds in the ordered children list. AddChild appends a
 * child, moves its node under the holder and quiets its body and effects; RemoveChild reverses
 * this and hands the child back. Saved children come in through InitChildren, which uses AddChild,
 * so a held entity is set up the same way after a restore. The list, the child's parentEntity and
 * its node's parent must change together.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    /// <summary>Takes the saved children back in, hidden. A creature carries them itself, not on its picture.</summary>
    public virtual void InitChildren(List<Entity>? restoredChildren)
    {
        // Replaces the list first because AddChild appends to it; a null argument leaves the
        // entity with no children.
        children = [];
        var onDisplay = !(entityData?.IsAgent ?? false);
        foreach (var child in restoredChildren ?? [])
            AddChild(child, setActive: false, useDisplayObject: onDisplay);
    }

    /// <summary>Holds another entity: a bubble's contents, a house guest, a caged enemy, a carried item.</summary>
    public virtual bool AddChild(Entity child, bool setActive, bool useDisplayObject)
    {
        children.Add(child);
        // Falls back to the entity's own node when there is no picture to hang the child on.
        child.Node.SetParent(useDisplayObject && displayObject is not null ? displayObject : Node);
        // A held child must follow its holder's node, so its own body is switched off until
        // RemoveChild turns it on again.
        child.thisRigidBody?.IsEnabled = false;
        child.Node.IsActive = setActive;
        child.parentEntity = this;
        child.RemoveEffects();
        child.RemoveCustomOffset();
        return true;
    }

    public virtual Entity? RemoveChild(int childIndex, bool setActive, bool resetScale)
    {
        if (children.Count == 0)
        {
            Log.Warning("Could not remove Child! Entity has no children.");
            return null;
        }

        if (childIndex < 0 || childIndex >= children.Count)
        {
            Log.Warning($"Could not remove Child! Invalid index {childIndex}");
            return null;
        }

        var child = children[childIndex];
        children.RemoveAt(childIndex);
        child.thisRigidBody?.IsEnabled = true;
        child.Node.IsActive = setActive;
        // Items return to their usable scale, everything else to its start scale.
        if (resetScale)
            child.Node.LocalScale = (child is Item ? child.GetUsableScale() : child.GetStartScale()).Flat();
        child.ChangeSortingLayer(child.GetDefaultSortingLayerName(), child.GetDefaultSortingOrder());
        // A jar's collider is on the jar picture, while other entities have theirs on the display
        // object.
        var collider = child.IsJar
            ? child.jarSpriteRenderer?.Node.Get<Collider>()
            : child.displayObject?.Get<Collider>();
        collider?.IsEnabled = true;
        // A child let out hidden gets neither effects nor offset here, so whoever shows it later
        // has to add both.
        if (setActive)
        {
            child.AddEffects();
            child.AddCustomOffset();
        }

        child.Node.SetParent(null);
        child.parentEntity = null;
        return child;
    }

    /// <summary>
    /// Takes the child that was added first; on an empty list it logs a warning and returns null.
    /// </summary>
    public virtual Entity? PopChild(bool setActive, bool resetScale) => RemoveChild(0, setActive, resetScale);

    public bool HasChildren() => children.Count > 0;

    /// <summary>The most cells that any item child covers, 0 without item children.</summary>
    public int GetLargestChildren() =>
        children
            .Select(child => child.entityData)
            .OfType<ItemData>()
            .Select(data => data.GetTotalSize())
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>A bubble shows the rarest thing inside it; an empty one, its own rarity.</summary>
    public Rarity GetItemHighestRarity()
    {
        if (children.Count == 0)
            return entityData.rarity;

        // Relies on the Rarity values rising from Common, the floor for the comparison.
        var highest = Rarity.Common;
        foreach (var child in children)
            if (child.entityData.rarity > highest)
                highest = child.entityData.rarity;
        return highest;
    }
}
