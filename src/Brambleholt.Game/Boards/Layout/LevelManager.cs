namespace Brambleholt.Game.Boards.Layout;

/// <summary>The level layout of the board: its layers, and the layout object that knows each cell.</summary>
public sealed partial class LevelManager : Component
{
    public string LandSpaceName = "LandSpace";
    public string LandSpaceTag = LandSpace.Tag;
    public Func<LandSpace>? LandSpaceTemplate;
    public string ElevationName = "Elevation";
    public string ElevationTag = "Elevation";
    public Func<Elevation>? ElevationTemplate;
    public List<Elevation> Elevations = [];
    public bool waterLevel;
    public bool autoRefreshGrid = true;
    public bool customElevation;
    public float ElevationOffsetX;
    public float ElevationOffsetY = BoardGrid.ElevationRise;

    /// <summary>The layout object of the scene, found by its tag, or none.</summary>
    public LandSpace? landSpace => SceneManager.Current.FindTagged<LandSpace>(LandSpaceTag);

    /// <summary>Names the layers by their place in the list and, unless they keep their own, lifts each one.</summary>
    public void RefreshAllElevations()
    {
        for (var i = 0; i < Elevations.Count; i++)
        {
            Elevations[i].Node.Name = $"{ElevationName} {i}";
            if (!customElevation)
                Elevations[i].Node.LocalPosition = new(ElevationOffsetX * i, ElevationOffsetY * i);
        }
    }

    /// <summary>Adds a layer on top, with its maps drawn over those of the layers below.</summary>
    public Elevation? CreateNewElevation()
    {
        if (IsOnMap)
            return null;
        var layout = landSpace ?? CreateNewGridParent();
        if (layout is null)
            return null;

        var elevation = ElevationTemplate?.Invoke() ?? Elevation.Create(ElevationName, default);
        elevation.Node.Tag = ElevationTag;
        var n = Elevations.Count;
        elevation.landBase.SortingOrder = 3 * n;
        elevation.land.SortingOrder = 3 * n + 1;
        layout.Node.AddChild(elevation.Node);
        Elevations.Add(elevation);
        RefreshAllElevations();
        return elevation;
    }

    public LandSpace? CreateNewGridParent()
    {
        if (IsOnMap)
            return null;
        var layout = LandSpaceTemplate?.Invoke() ?? new LandSpace();
        layout.Node.Name = LandSpaceName;
        layout.Node.Tag = LandSpaceTag;
        (Node.Scene ?? SceneManager.Current.Active).Add(layout);
        return layout;
    }

    public void DestroyElevation(int index)
    {
        if (index < 0 || index >= Elevations.Count || landSpace is null)
            return;
        Elevations[index].Node.DestroyNow();
        Elevations.RemoveAt(index);
        RefreshAllElevations();
    }

    public void ResetLevel()
    {
        landSpace?.Node.DestroyNow();
        Elevations.Clear();
        CreateNewGridParent();
        CreateNewElevation();
    }

    bool IsOnMap => (Node.Scene?.Name ?? SceneManager.Current.Active.Name) == GameLogicManager.MapScene;
}
