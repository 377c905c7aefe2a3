/*
 * Keeps track of which cell belongs to which layer, for land, indicators and items. Init fills the
 * land and indicator tables from the paint, and the builder then works from them. For those two a
 * list holds the order and a dictionary the layer, and both change together in Register.
 */
namespace Brambleholt.Game.Boards.Layout;

public sealed partial class LandSpace
{
    /// <summary>Finds the painted cells of every layer, lowest first. A cell painted twice belongs to its first layer.</summary>
    public void Init()
    {
        if (initialized)
            return;
        // With no levels the tables stay empty, and CleanUp then reads again because landPositions
        // is empty.
        initialized = true;
        if (Levels is not { } levels)
            return;

        foreach (var layer in levels.Elevations)
        {
            if (layer.land.SortingLayer == SortingLayer.Land)
                layer.land.SortingLayer = SortingLayer.LandBase;
            foreach (var cell in layer.land.Cells)
            {
                if (layer.land[cell] is LandSmartTile)
                    RegisterLandPosition(cell, true, layer);
                else
                    RegisterIndicatorPosition(cell, true, layer);
            }
        }
    }

    public void RegisterLandPosition(Vector2Int pos, bool exists, Elevation elevation) =>
        Register(landPositions, landPosToElevation, pos, exists, elevation);

    public void RegisterIndicatorPosition(Vector2Int pos, bool exists, Elevation elevation) =>
        Register(indicatorPositions, indicatorPosToElevation, pos, exists, elevation);

    public void RegisterItemData(Vector2Int pos, ItemData data, Elevation elevation)
    {
        // The two item tables must share their keys, since RemoveMissingItems looks up the layer
        // of each item without a check. A later item replaces an earlier one.
        itemData[pos] = data;
        itemPosToElevation[pos] = elevation;
    }

    /// <summary>Forgets the items whose tiles are gone.</summary>
    public void RemoveMissingItems(bool refreshGrid)
    {
        var gone = itemData.Keys.Where(pos => !itemPosToElevation[pos].items.Has(pos)).ToList();
        foreach (var pos in gone)
        {
            itemData.Remove(pos);
            itemPosToElevation.Remove(pos);
        }
        if (refreshGrid && gone.Count > 0)
            RefreshGrid();
    }

    static void Register(
        List<Vector2Int> positions,
        Dictionary<Vector2Int, Elevation> layers,
        Vector2Int pos,
        bool exists,
        Elevation elevation
    )
    {
        // The list changes only when the dictionary did, so it holds no duplicates: registering
        // (3, 2) on layer 0 and then on layer 1 leaves one entry, on layer 0.
        if (exists && layers.TryAdd(pos, elevation))
            positions.Add(pos);
        else if (!exists && layers.Remove(pos))
            positions.Remove(pos);
    }
}
