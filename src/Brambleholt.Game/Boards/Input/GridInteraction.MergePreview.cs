namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    // Up to five the player can count the group at a glance.
    const int SmallestCountedGroup = 6;

    /// <summary>Lights up the group a drop would merge, and leans it towards the drop point.</summary>
    public bool ItemMergeSelect(IReadOnlyCollection<Item> mergeItems, Vector3 targetWorldPos)
    {
        HashSet<Item> group = [.. mergeItems];
        var selected = UserSelectedItem;
        foreach (var old in lastMergeItems)
        {
            if (old == selected || group.Contains(old))
                continue;
            EndPreviewOf(old);
            if (old.Exists())
                old.ToggleCollider(true);
        }

        foreach (var member in group)
        {
            if (member == selected)
                continue;
            member.cmdSelect.Run(false, true, Green);
            member.cmdEffectMerge.Run(targetWorldPos, selected);
        }

        // The hit test must not find the group while it leans towards the finger.
        logic.gridStateManager.ToggleItemColliders(group, false);
        lastMergeItems = group;

        if (group.Count >= SmallestCountedGroup && selected is not null)
            Overlays?.SetMergeCounter(group.Count, selected);
        else
            Overlays?.RemoveMergeCounter();
        return true;
    }

    /// <summary>Ends the merge preview.</summary>
    public void ClearItemMergeSelection(bool enableColliders)
    {
        if (enableColliders)
            logic.gridStateManager.ToggleItemColliders(lastMergeItems, true);

        var selected = UserSelectedItem;
        foreach (var member in lastMergeItems)
            if (member != selected)
                EndPreviewOf(member);

        lastMergeItems = [];
        Overlays?.RemoveMergeCounter();
    }

    /// <summary>The previewed group is kept for the dropped item, so the merge after its landing uses the same items.</summary>
    public void ClaimCurrentItemMergeSelection(Item claimedBy)
    {
        // An item on its way out must not be held for a merge it can no longer join.
        foreach (var member in lastMergeItems)
            if (member.mergeClaimBy is null && member.Exists() && !member.IsMarkedDestroyed())
                member.mergeClaimBy = claimedBy;
    }

    static void EndPreviewOf(Item member)
    {
        member.cmdSelect.Trigger(EventState.COMPLETED);
        member.cmdEffectMerge.Trigger(EventState.COMPLETED);
    }
}
