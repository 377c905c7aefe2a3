/*
 * Turns the painted layers of a board into land and indicator nodes, and tears them down again. A
 * full build has CleanUp destroy the old nodes and Init read the positions anew, then spawns cell
 * by cell; a partial build, run from OnUpdate, redoes the marked positions. The tables editorLands
 * and editorLandIndicators record what stands where, and a position found in them is not built
 * twice. Nodes hang in groups by elevation under one shared parent.
 */
namespace Brambleholt.Game.Boards.Layout;

public sealed partial class LandSpace
{
    /// <summary>Builds every cell of the board afresh from the painted layers.</summary>
    public void RefreshGrid()
    {
        IsEnabled = true;
        CleanUp(true);
        foreach (var pos in landPositions)
            BuildLand(pos);
        foreach (var pos in indicatorPositions)
            BuildIndicator(pos);
        // Cloud locks come after the lands because they are worked out from the keys of
        // editorLands. Passing false keeps RemoveMissingItems from calling RefreshGrid again from
        // inside itself.
        if (IsAtEvent && editorLands.Count > 0)
        {
            AddMissingEventCloudLocks();
            RemoveMissingItems(false);
        }
    }

    /// <summary>Rebuilds the cells marked since the last frame.</summary>
    public void RefreshDirtyGrid()
    {
        // The set is only read here; OnUpdate empties it afterwards. Adding a new position while
        // this loop runs would make the enumeration throw.
        foreach (var pos in dirtyPositions)
        {
            // BuildLand passes over a position that editorLands still holds, so the old land has
            // to go first.
            DestroyEditorLand(pos);
            if (landPosToElevation.ContainsKey(pos))
                BuildLand(pos);
            if (indicatorPosToElevation.ContainsKey(pos))
                BuildIndicator(pos);
        }
        if (IsAtEvent)
            AddMissingEventCloudLocks();
    }

    /// <summary>Marks a cell and the four beside it for a rebuild at the next frame.</summary>
    public void SetPositionDirty(Vector2Int pos)
    {
        dirtyPositions.Add(pos);
        // The earth sides of a cell depend on the layers of its four neighbours, so a change here
        // can alter theirs too.
        foreach (var step in CellSteps.Orthogonal)
            dirtyPositions.Add(pos + step);
        allLandDirty = true;
    }

    public void CleanUp(bool forceInit)
    {
        // Init does nothing while the flag is set, and registering keeps the first layer known for
        // a position, so flag and tables are reset before the layers are read again. Without
        // forceInit, known positions stay and just the built nodes go.
        if (forceInit || landPositions.Count == 0)
        {
            initialized = false;
            landPositions.Clear();
            landPosToElevation.Clear();
            indicatorPositions.Clear();
            indicatorPosToElevation.Clear();
            Init();
        }
        (editorLandsParent.OrNull() ?? SceneManager.Current.FindTagged(EditorLandsParentTag))?.DestroyNow();
        editorLandsParent = null;
        editorWaterLayer = null;
        editorLands.Clear();
        editorLandIndicators.Clear();
        editorElevations.Clear();
    }

    public void AddEditorLand(Land land, Vector2Int pos)
    {
        var parent = LandsParent();
        // A layer already tagged in the scene is reused before a new one is made. With no template
        // this stays null, and the next land tries again.
        editorWaterLayer ??= SceneManager.Current.FindTagged(EditorWaterLayerTag) ?? MakeWaterLayer(parent);
        editorWaterLayer?.IsActive = Levels?.waterLevel == true;
        if (!editorLands.TryAdd(pos, land))
        {
            Log.Warning($"LAND AT POS {pos} ALREADY EXISTS :/");
            return;
        }
        land.Node.SetParent(ElevationGroup(parent, land.elevationIndex));
    }

    public void AddEditorLandIndicator(LandIndicator landIndicator, Vector2Int pos)
    {
        var parent = LandsParent();
        if (!editorLandIndicators.TryAdd(pos, landIndicator))
        {
            Log.Warning($"LAND INDICATOR AT POS {pos} ALREADY EXISTS :/");
            return;
        }
        var index = Levels?.Elevations.IndexOf(landIndicator.elevation) ?? 0;
        landIndicator.Node.SetParent(ElevationGroup(parent, index));
    }

    public void DestroyEditorLand(Vector2Int pos)
    {
        if (editorLands.Remove(pos, out var land))
            land.Node.DestroyNow();
    }

    public void DestroyEditorLandIndicator(Vector2Int pos)
    {
        if (editorLandIndicators.Remove(pos, out var indicator))
            indicator.Node.DestroyNow();
    }

    /// <summary>
    /// Which sides of a cell show earth, from the layers of its neighbours: a front side shows earth unless a
    /// neighbour at the same height or higher stands there, and a back side unless such a neighbour stands behind it.
    /// </summary>
    public LandBaseInfo FindLandBaseInfo(Vector2Int landPos, SCellParams? cellParams)
    {
        if (!landPosToElevation.TryGetValue(landPos, out var layer) || Levels is not { } levels)
            return new();

        // Elevations run from the lowest up, so a larger index means higher land.
        var a = levels.Elevations.IndexOf(layer);
        // Null means no land on that side, which must stay distinct from 0, the lowest layer.
        int? IndexAt(Vector2Int step) =>
            landPosToElevation.TryGetValue(landPos + step, out var other) ? levels.Elevations.IndexOf(other) : null;
        var (left, bottom, right, top) = (
            IndexAt(CellSteps.Left),
            IndexAt(CellSteps.Bottom),
            IndexAt(CellSteps.Right),
            IndexAt(CellSteps.Top)
        );

        // These are drops towards the front. A missing neighbour counts as height 0: at height 2,
        // a left neighbour at 1 gives 1, and none gives 2.
        var v = a - (left ?? 0);
        var w = a - (bottom ?? 0);
        // A fixed height replaces both drops, capped at the cell's own height: an enum value of 2
        // on a cell at height 3 gives min(3, 1) = 1.
        if (cellParams is { landbaseHeight: not LandbaseHeightSetting.Auto and var height })
            v = w = Math.Min(a, (int)height - 1);

        var info = new LandBaseInfo
        {
            leftLandbaseType = left is null ? LandbaseType.Floating : LandbaseType.Ridge,
            bottomLandbaseType = bottom is null ? LandbaseType.Floating : LandbaseType.Ridge,
        };
        // A floating side shows earth even at height 0, where the drop is 0; a ridge needs a drop
        // above 0.
        info.leftEarthExists = !(v <= 0 && info.leftLandbaseType == LandbaseType.Ridge);
        info.bottomEarthExists = !(w <= 0 && info.bottomLandbaseType == LandbaseType.Ridge);
        // The back sides compare real heights only, so a fixed landbase height does not touch
        // them.
        info.rightEarthExists = !(right is { } r && a - r <= 0);
        info.topEarthExists = !(top is { } t && a - t <= 0);
        return info;
    }

    /// <summary>
    /// The position must be registered, or the lookup throws. A spawn that yields null is not
    /// recorded, so a later build tries that position again.
    /// </summary>
    void BuildLand(Vector2Int pos)
    {
        var layer = landPosToElevation[pos];
        if (layer.land[pos] is not LandSmartTile tile || editorLands.ContainsKey(pos) || logic is null)
            return;
        var land = logic.gridDataManager.SpawnLandAt(
            pos,
            layer.land.SpriteAt(pos),
            tile.TintAt(pos),
            tile,
            layer,
            logic,
            false
        );
        if (land is not null)
            AddEditorLand(land, pos);
    }

    void BuildIndicator(Vector2Int pos)
    {
        var layer = indicatorPosToElevation[pos];
        if (layer.land[pos] is not { } tile || tile is LandSmartTile || editorLandIndicators.ContainsKey(pos))
            return;
        if (logic?.gridDataManager.SpawnLandIndicatorAt(pos, tile, layer, logic) is { } indicator)
            AddEditorLandIndicator(indicator, pos);
    }

    Node LandsParent()
    {
        editorLandsParent ??= SceneManager.Current.FindTagged(EditorLandsParentTag);
        // A cached node that has since been destroyed is not null to the assignment above, so it
        // is caught here and replaced.
        if (editorLandsParent.Exists())
            return editorLandsParent;
        editorLandsParent = new Node(EditorLandsParentTag) { Tag = EditorLandsParentTag };
        Node.AddChild(editorLandsParent);
        return editorLandsParent;
    }

    Node? MakeWaterLayer(Node parent)
    {
        if (logic?.gridInteraction.waterLayerTemplate?.Invoke() is not { } water)
            return null;
        water.Name = EditorWaterLayerTag;
        water.Tag = EditorWaterLayerTag;
        parent.AddChild(water);
        return water;
    }

    Node ElevationGroup(Node parent, int index)
    {
        if (editorElevations.TryGetValue(index, out var group) && group.Exists())
            return group;
        group = new Node($"Elevation_{index}_Lands");
        parent.AddChild(group);
        return editorElevations[index] = group;
    }
}
