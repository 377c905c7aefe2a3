/*
 * Merges equal items around a spot where one of them is placed. RequestMergeTo gathers the cells
 * this item would cover, grows a group from them through the recursive MergeLookup, and lets
 * AcceptsIntoGroup decide who may join. The two lists it hands out are shared by the whole search
 * and double as its record of what was visited. A large enough group is then either previewed or
 * passed to StartMerge, which runs each member's own merge command. RequestMergeToOtherItems takes
 * a ready group instead, with no search or minimum size.
 */
namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    /// <summary>
    /// Finds the group of equal items joined to a placement of this item, and previews or starts its merge.
    /// </summary>
    public bool RequestMergeTo(
        Land mergeTarget,
        Vector2Int hotspot,
        bool doMerge,
        bool requireOverlap,
        bool fromChainMerge,
        out List<Land>? mergeLands,
        out List<Item>? mergeItems
    )
    {
        mergeLands = null;
        mergeItems = null;
        // Only this exit leaves both lists null. Later refusals return false with lists that may
        // be partly filled, so callers should rely on the result; Relocate reads the lands only
        // after true.
        if (!IsMergeable() || IsJar)
            return false;

        mergeLands = [];
        mergeItems = [];
        var anchor = GetAnchorPosition(mergeTarget.Position, hotspot);
        Grid.GetLandRangeFromPosition(anchor, Size, true, out var footprint);
        if (footprint.Count == 0 && requireOverlap)
            return RefuseMerge(doMerge);

        var overlap = false;
        foreach (var land in footprint)
        {
            // The flood fill looks at the children of neighbouring cells, not of the cell it
            // starts from, so an equal item standing right under the placement has to be added
            // here.
            if (land.Child is { } child && child != this && !land.IsLocked && AcceptsIntoGroup(child))
            {
                if (!mergeItems.Contains(child))
                    mergeItems.Add(child);
                overlap = true;
            }

            // A footprint cell may already have been reached from an earlier one; filling from it
            // again would list it twice.
            if (!mergeLands.Contains(land))
                MergeLookup(land, this, mergeLands, mergeItems);
        }

        if (!overlap && requireOverlap)
            return RefuseMerge(doMerge);
        // The count includes this item, since the fill adds its starting item: with a minimum of
        // 3, two equal items must be found on the board.
        if (mergeItems.Count < MembersNeeded())
            return RefuseMerge(doMerge);

        if (!doMerge)
        {
            Grid.GetLand(anchor, out var anchorLand);
            var point = anchorLand is null ? WorldPos : AddOffsetSize(Grid.LandToWorld(anchorLand));
            return Interaction.ItemMergeSelect(mergeItems, point);
        }

        Grid.GetLand(anchor, out var mergeAnchor);
        StartMerge(
            mergeAnchor is null ? WorldPos : Grid.LandToWorld(mergeAnchor),
            mergeItems,
            fromChainMerge ? MergeAnimationType.FROM_CHAIN_MERGE : MergeAnimationType.REGULAR
        );
        return true;
    }

    bool RefuseMerge(bool doMerge)
    {
        // Only a preview clears the selection here. After a refused drop, Relocate clears it
        // itself, and only if it released reserved members.
        if (!doMerge)
            Interaction.ClearItemMergeSelection(true);
        return false;
    }

    int MembersNeeded() => data.isEgg && Save_Manager.ReturnPreferFiveMergeEggs() ? 5 : 3;

    /// <summary>
    /// Whether <paramref name="candidate"/> may join the group this item leads, as an equal of <paramref name="like"/>.
    /// An item on its way out (a coin being collected, a storage being removed) never joins.
    /// </summary>
    public bool AcceptsIntoGroup(Item candidate, Item? like = null) =>
        candidate.data.Base == (like ?? this).data.Base
        && !candidate.IsMarkedDestroyed()
        && !candidate.cmdMerge.IsRunning
        && (candidate.MergeClaimant is null || candidate.MergeClaimant == this)
        && (!candidate.cmdEffectMerge.IsRunning || candidate.cmdEffectMerge.targetEntity == this)
        && !candidate.IsJar
        && candidate.IsMergeable();

    /// <summary>One step of the flood fill over equal neighbours; answers how many items are found so far.</summary>
    public int MergeLookup(Land land, Item mergeLeader, List<Land> landsFound, List<Item> itemsFound)
    {
        // Marking the cell before visiting neighbours is what ends the recursion, as two adjacent
        // equal items would otherwise call each other forever.
        landsFound.Add(land);
        if (!itemsFound.Contains(this))
            itemsFound.Add(this);

        var neighbours = Grid.LandsBeside(land.Position);
        foreach (var next in neighbours)
        {
            if (landsFound.Contains(next) || next.elevationIndex != land.elevationIndex || next.Child is not { } child)
                continue;
            // Equality is tested against the item at this step, but reservations against the
            // leader. The child continues the search from its own cell, so a dragged item touching
            // A, with B touching only A, gives a group of 3.
            if (!next.IsLocked && mergeLeader.AcceptsIntoGroup(child, like: this))
                child.MergeLookup(next, mergeLeader, landsFound, itemsFound);
        }

        return itemsFound.Count;
    }

    void StartMerge(Vector3 mergePoint, List<Item> members, MergeAnimationType animationType)
    {
        Interaction.ClearItemMergeSelection(false);
        var count = members.Count;
        foreach (var member in members)
        {
            if (member.HasParent)
            {
                // AcceptsIntoGroup does not check health, so an item on dead land can be a member;
                // its cells are brought to life before it merges.
                if (member.IsLocked || member.HealthState != HealthState.ALIVE)
                {
                    member.SetOccupiedLandHealthState(HealthState.ALIVE, true);
                    Board.Notify(GridStateManager.Event.ITEM_HEALED_BY_MERGE, member.data, false);
                }

                foreach (var cell in member.OccupiedLands())
                    Board.Notify(GridStateManager.Event.LAND_MERGE_OCCURRED, cell, false);
            }

            // The leader is itself in the list, so it is skipped here and run once, after the
            // loop.
            if (member != this)
                member.cmdMerge.Run(mergePoint, false, count, animationType);
        }

        // The dropped item leads, and starts after everyone else.
        cmdMerge.Run(mergePoint, true, count, animationType);
    }

    /// <summary>The shop's merge: the given items fly into this one without a search.</summary>
    public void RequestMergeToOtherItems(Land mergeTarget, Vector2Int hotspot, List<Item> mergeItems)
    {
        var step = "0";
        // Declared outside the try so that the report can tell whether the anchor had been found.
        Land? anchor = null;
        try
        {
            anchor = GetAnchorLand(mergeTarget, hotspot);
            step = "0.1";
            var point = Grid.LandToWorld(anchor!);
            step = "1";
            Interaction.ClearItemMergeSelection(true);
            step = "2";
            foreach (var item in mergeItems)
            {
                step = "3";
                if (item.HasParent)
                {
                    step = "4";
                    foreach (var cell in item.OccupiedLands())
                    {
                        step = "5";
                        Board.Notify(GridStateManager.Event.LAND_MERGE_OCCURRED, cell, false);
                    }
                }

                step = "6";
                // Unlike in StartMerge, the leader starts at its place in the list, and there is a
                // leader only if the caller included this item.
                item.cmdMerge.Run(point, item == this, mergeItems.Count, MergeAnimationType.FROM_SHOP);
            }
        }
        catch (Exception failure)
        {
            // Members already on their way keep merging; the report says how far the loop got.
            Log.Exception(
                new InvalidOperationException(
                    $"RequestMergeToOtherItems: scene{SceneManager.Current.Active.Name}, step: {step}, "
                        + $"isNull: {objectRenderer is null}, isTargetLandNull: {mergeTarget is null}, "
                        + $"isAnchorLandNull: {anchor is null}, isMarkedDestroyed: {IsMarkedDestroyed()}, "
                        + $"store: {logic.data_Manager.packages_Manager.whichStore}, exception: {failure.Message}",
                    failure
                )
            );
        }
    }
}
