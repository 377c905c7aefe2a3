namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    // Up to five the player can count the group at a glance.
    const int SmallestCountedGroup = 6;

    readonly Dictionary<Item, List<Item>> claimedGroups = [];

    /// <summary>Lights up the group a drop would merge, and leans it towards the drop point.</summary>
    public bool ItemMergeSelect(HashSet<Item> mergeItems, Vector3 targetWorldPos)
    {
        var selected = UserSelectedItem;
        foreach (var old in lastMergeItems)
        {
            if (old == selected || mergeItems.Contains(old))
                continue;
            EndPreviewOf(old);
            if (old.Exists())
                old.ToggleCollider(true);
        }

        foreach (var member in mergeItems)
        {
            if (member == selected)
                continue;
            member.cmdSelect.Run(false, true, ItemColors.greenColors);
            member.cmdEffectMerge.Run(targetWorldPos, selected);
        }

        // The hit test must not find the group while it leans towards the finger.
        logic.gridStateManager.ToggleItemColliders(mergeItems, false);
        lastMergeItems = mergeItems;

        if (mergeItems.Count >= SmallestCountedGroup && selected is not null)
            Overlays.SetMergeCounter(mergeItems.Count, selected);
        else
            Overlays.RemoveMergeCounter();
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
        Overlays.RemoveMergeCounter();
    }

    /// <summary>The previewed group is kept for the dropped item, so the merge after its landing uses the same items.</summary>
    public void ClaimCurrentItemMergeSelection(Item claimedBy)
    {
        ForgetSettledClaims();
        List<Item> claimed = [];
        foreach (var member in lastMergeItems)
        {
            if (member.mergeClaimBy is not null || !member.Exists() || member.IsMarkedDestroyed())
                continue;
            member.mergeClaimBy = claimedBy;
            claimed.Add(member);
        }
        if (claimed.Count > 0)
            claimedGroups[claimedBy] = claimed;
    }

    /// <summary>
    /// A dropped item that lands without merging, because a member of its group went away meanwhile, lets go of the
    /// rest of the group, or those items would refuse every other merge.
    /// </summary>
    public void ReleaseItemMergeClaims(Item claimedBy)
    {
        if (!claimedGroups.Remove(claimedBy, out var group))
            return;

        HashSet<Item> released = [];
        foreach (var member in group)
        {
            if (member.mergeClaimBy != claimedBy)
                continue;
            member.mergeClaimBy = null;
            released.Add(member);
        }

        if (released.Overlaps(lastMergeItems))
        {
            ClearItemMergeSelection(true);
            return;
        }
        logic.gridStateManager.ToggleItemColliders(released, true);
        foreach (var member in released)
            EndPreviewOf(member);
    }

    // Claims that a merge has used up, or whose item is gone, need no memory.
    void ForgetSettledClaims()
    {
        List<Item> settled = [];
        foreach (var (claimedBy, group) in claimedGroups)
            if (!claimedBy.Exists() || !group.Exists(member => member.mergeClaimBy == claimedBy))
                settled.Add(claimedBy);
        foreach (var claimedBy in settled)
            claimedGroups.Remove(claimedBy);
    }

    static void EndPreviewOf(Item member)
    {
        member.cmdSelect.Trigger(EventState.COMPLETED);
        member.cmdEffectMerge.Trigger(EventState.COMPLETED);
    }
}
