/*
 * Edits the table of cell parameters, gridParams, which holds entries just for cells that have
 * something to say. Each SetCellParams overload fetches or creates the entry, writes its own share
 * of the values and then drops the entry if nothing in it matters any more. The bulk replacements
 * work over the positions found by Init and end in a full rebuild. Preview parameters live outside
 * the table.
 */
namespace Brambleholt.Game.Boards.Layout;

public sealed partial class LandSpace
{
    /// <summary>
    /// An entry that exists already is kept untouched.
    /// </summary>
    public void CreateNewCellParam(Vector2Int pos) => gridParams.TryAdd(pos, new() { position = pos });

    public void SetCellParams(Vector2Int pos, HealthState landState, int landHealthNeeded)
    {
        var cell = Params(pos);
        cell.landState = landState;
        // Only a dead cell keeps a health figure: any other state with 50 passed in stores 0.
        cell.landHealthNeeded = landState == HealthState.DEAD ? landHealthNeeded : 0;
        RemoveSuperfluousCellParam(pos);
    }

    public void SetCellParams(Vector2Int pos, bool isLocked, int lockUID, bool isKey, int keyUID, ItemData? keyItemData)
    {
        var cell = Params(pos);
        cell.isLocked = isLocked;
        // Ids and the key item are cleared when their flag is off, so no stale value stays behind
        // in the entry.
        cell.lockUID = isLocked ? lockUID : 0;
        cell.isKey = isKey;
        cell.keyUID = isKey ? keyUID : 0;
        cell.keyItemData = isKey ? keyItemData : null;
        RemoveSuperfluousCellParam(pos);
    }

    public void SetCellParams(
        Vector2Int pos,
        int landbaseIndex,
        LandbaseType landbaseSubtype,
        LandbaseHeightSetting landbaseHeight
    )
    {
        var cell = Params(pos);
        cell.landbaseIndex = landbaseIndex;
        cell.landbaseSubtype = landbaseSubtype;
        cell.landbaseHeight = landbaseHeight;
        RemoveSuperfluousCellParam(pos);
    }

    /// <summary>
    /// After this GetCellParams may return null for the cell, so its readers must allow for that.
    /// </summary>
    public void RemoveSuperfluousCellParam(Vector2Int pos)
    {
        if (gridParams.TryGetValue(pos, out var cell) && cell.IsSuperfluous)
            gridParams.Remove(pos);
    }

    public void MoveCellParams(Vector2Int oldPos, Vector2Int newPos)
    {
        // With nothing stored at the old position, the new one keeps what it has; otherwise its
        // entry is overwritten.
        if (oldPos == newPos || !gridParams.Remove(oldPos, out var cell))
            return;
        // The cell carries its own position, by which RandomizeClouds sorts and looks up, so it
        // must match the table's key.
        cell.position = newPos;
        gridParams[newPos] = cell;
    }

    public void ReplaceAllLandbaseTypesWith(int index)
    {
        foreach (var pos in landPositions)
            Params(pos).landbaseIndex = index;
        RefreshGrid();
    }

    public void ReplaceAllLandsWith(Elevation? elevation, LandSmartTile? landTile)
    {
        if (elevation is null || landTile is null)
        {
            Log.Error("Could not replace all lands! Elevation or Tile is null.");
            return;
        }
        // Cells that belong to another layer are left alone, even where this layer is painted too.
        foreach (var pos in landPositions.Where(pos => landPosToElevation[pos] == elevation && elevation.land.Has(pos)))
            elevation.land[pos] = landTile;
        // This must wait for the loop to end, because it clears landPositions, which the loop
        // reads.
        RefreshGrid();
    }

    public int BaseLandCount() => landPositions.Count(pos => landPosToElevation[pos].landBase.Has(pos));

    public void SetPreviewParams(int index, LandbaseType subtype, LandbaseHeightSetting height)
    {
        var preview = GetPreviewParams();
        (preview.landbaseIndex, preview.landbaseSubtype, preview.landbaseHeight) = (index, subtype, height);
    }

    /// <summary>
    /// Callers share one object, so a change made through it is seen by the others.
    /// </summary>
    public SCellParams GetPreviewParams() => previewCellParams ??= new();

    /// <summary>
    /// The key ids that open from a key cell onwards: those of the locked key cells of other groups, and in turn
    /// of the locked key cells that those lead to.
    /// </summary>
    public void GetUnlockedKeyIds(SCellParams keyCellParams, List<int> ids)
    {
        var lockedKeys = gridParams.Values.Where(cell => cell is { isKey: true, isLocked: true }).ToList();
        var queue = new Queue<int>([keyCellParams.keyUID]);
        while (queue.TryDequeue(out var from))
            foreach (var cell in lockedKeys)
                if (cell.keyUID != from && cell.keyUID != keyCellParams.keyUID && !ids.Contains(cell.keyUID))
                {
                    // An id is listed before it is queued, so it is queued at most once and the
                    // loop ends.
                    ids.Add(cell.keyUID);
                    queue.Enqueue(cell.keyUID);
                }
    }

    SCellParams Params(Vector2Int pos)
    {
        CreateNewCellParam(pos);
        return gridParams[pos];
    }
}
